namespace Quorbeck.Platform;

/// <summary>Links as the host hands them over.</summary>
public sealed class LocalDeepLinks(string launchLink = "") : IDeepLinks
{
    public event Action<string>? Activated;

    public string LaunchLink { get; } = launchLink;

    public void Deliver(string link) => Activated?.Invoke(link);
}
