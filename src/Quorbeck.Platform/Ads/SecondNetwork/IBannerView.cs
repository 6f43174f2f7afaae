namespace Quorbeck.Platform;

/// <summary>A banner of the second network.</summary>
public interface IBannerView
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    /// <summary>The player opened the ad's content.</summary>
    event Action? Opened;

    /// <summary>The player closed the ad's content, or folded a collapsible banner away.</summary>
    event Action? Closed;

    event Action<AdValue>? Paid;

    float HeightInPixels { get; }

    void Load(IReadOnlyDictionary<string, string>? extras = null);

    void Show();

    void Hide();

    void Destroy();
}

/// <summary>The adaptive sizes span the screen's full width.</summary>
public enum BannerSize
{
    Standard,
    AdaptivePortrait,
    AdaptiveLandscape,
}
