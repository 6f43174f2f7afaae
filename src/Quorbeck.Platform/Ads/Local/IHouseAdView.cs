namespace Quorbeck.Platform;

/// <summary>A house ad that covers a part of the screen while the game goes on.</summary>
public interface IHouseAdView
{
    event Action? Clicked;

    event Action? Collapsed;

    bool IsVisible { get; set; }

    /// <summary>Whether the view turns to another ad by itself from time to time.</summary>
    bool AutoRefreshes { get; set; }

    /// <summary>What shows around the ad.</summary>
    Color Background { set; }

    void ShowNextAd();

    void Remove();
}
