namespace Quorbeck.Platform;

/// <summary>The links that open the game.</summary>
public interface IDeepLinks
{
    /// <summary>Raised on the main loop for each link that arrives while the game runs.</summary>
    event Action<string> Activated;

    /// <summary>The link that launched the game, or empty.</summary>
    string LaunchLink { get; }
}
