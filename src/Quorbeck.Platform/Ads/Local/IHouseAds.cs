namespace Quorbeck.Platform;

/// <summary>The game's own ads, which it draws for the local ad networks.</summary>
public interface IHouseAds
{
    /// <summary>Whether a full-screen ad is up. There is room for only one.</summary>
    bool IsShowing { get; }

    /// <summary>The height of a banner in dp.</summary>
    float BannerHeight { get; }

    /// <summary>Calls back on the main loop once an ad is ready.</summary>
    void Prepare(Action ready);

    /// <summary>Covers and pauses the game. <paramref name="closed"/> is told whether the ad ran to its end.</summary>
    void ShowFullScreen(bool isRewarded, Action clicked, Action<bool> closed);

    /// <summary>Makes a hidden view.</summary>
    IHouseAdView CreateView(HouseAdShape shape, AdViewConfiguration place);

    void ShowConsentForm(Action dismissed);
}

public enum HouseAdShape
{
    Banner,
    Collapsible,
    MRec,
}
