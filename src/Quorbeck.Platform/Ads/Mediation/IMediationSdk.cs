namespace Quorbeck.Platform;

/// <summary>The ad-mediation service. Its notifications may come from any thread.</summary>
public interface IMediationSdk
{
    /// <summary>Raised once for each start, with whether it succeeded.</summary>
    event Action<bool>? Initialized;

    IFullScreenUnits Interstitial { get; }

    IFullScreenUnits Rewarded { get; }

    IFullScreenUnits AppOpen { get; }

    IViewUnits Banner { get; }

    IViewUnits MRec { get; }

    bool IsTablet { get; }

    void Initialize(MediationStart start);

    /// <summary>The height in dp of an adaptive banner of a width in dp, where -1 is the screen's; 0 when it is not known.</summary>
    float GetAdaptiveBannerHeight(float width);
}

public sealed record MediationStart(string SdkKey, bool HasUserConsent, bool DoNotSell);
