namespace Quorbeck.Platform;

/// <summary>A loaded app-open ad of the second network, good for one show.</summary>
public interface IAppOpenAd
{
    event Action? Opened;

    event Action? Closed;

    event Action<string>? FailedToShow;

    event Action? Clicked;

    event Action<AdValue>? Paid;

    void Show();

    void Destroy();
}
