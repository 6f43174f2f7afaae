namespace Quorbeck.Platform;

/// <summary>The ad network that is used beside the mediation service. Its notifications may come from any thread.</summary>
public interface ISecondAdNetwork
{
    event Action<AppState>? AppStateChanged;

    void Initialize(Action completed);

    /// <summary>Completes with either the ad or the message of an error.</summary>
    void LoadAppOpenAd(string unit, Action<IAppOpenAd?, string?> completed);

    /// <summary>Makes a view that appears as soon as it has loaded, unless it is hidden.</summary>
    IBannerView CreateBanner(string unit, BannerSize size, AdViewAnchor anchor);

    /// <summary>Runs an action on the main thread during the next frame.</summary>
    void ExecuteInUpdate(Action action);
}

public enum AppState
{
    Background,
    Foreground,
}
