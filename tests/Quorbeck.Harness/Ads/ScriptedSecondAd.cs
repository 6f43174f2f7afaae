/*
 * Acts as one ad of the second network, either app-open or banner, under a test's control. It
 * keeps whether it is on screen and sends its events through the network's Notify, which picks the
 * thread. Loads answer a frame later, while an app-open show answers during the call.
 */
namespace Quorbeck.Harness;

/// <summary>An app-open ad or a banner of the second network of <see cref="ScriptedAds"/>.</summary>
public sealed class ScriptedSecondAd(ScriptedAds network, string unit, AdViewAnchor anchor) : IAppOpenAd, IBannerView
{
    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<string>? FailedToShow;

    public event Action? Clicked;

    public event Action<AdValue>? Paid;

    public string Unit => unit;

    public AdViewAnchor Anchor => anchor;

    public float HeightInPixels => 0;

    public bool IsOnScreen { get; private set; }

    /// <summary>The message with which an app-open ad fails to show, or null.</summary>
    public string? DisplayError { get; set; }

    public void Click() => network.Notify(() => Clicked?.Invoke());

    public void Close() => network.Notify(() => Closed?.Invoke());

    public void Pay(AdValue value) => network.Notify(() => Paid?.Invoke(value));

    public void Hide() => IsOnScreen = false;

    public void Destroy() => IsOnScreen = false;

    void IAppOpenAd.Show()
    {
        // Set before the event goes out, so a handler already sees the new state.
        IsOnScreen = DisplayError is null;
        network.Notify(DisplayError is { } error ? () => FailedToShow?.Invoke(error) : () => Opened?.Invoke());
    }

    void IBannerView.Show() => IsOnScreen = true;

    void IBannerView.Load(IReadOnlyDictionary<string, string>? extras)
    {
        IsOnScreen = true;
        // The error is read when Load is called, so changing SecondNetworkError before the next
        // frame does not alter this answer.
        network.NotifyNextFrame(network.SecondNetworkError is { } error ? () => LoadFailed?.Invoke(error) : () => Loaded?.Invoke());
    }
}
