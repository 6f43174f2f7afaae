/*
 * Offers each ad format as its own units object over the same house ads. A missing IHouseAds does
 * not fail the start: Initialize still reports success, and the lack shows only later, as NoFill
 * from each Load.
 */
namespace Quorbeck.Platform;

/// <summary>A mediation service that serves house ads, earns nothing and sends nothing off the machine.</summary>
public sealed class LocalMediation(IHouseAds? ads) : IMediationSdk
{
    public event Action<bool>? Initialized;

    public IFullScreenUnits Interstitial { get; } = new LocalFullScreenUnits(ads, "INTER");

    public IFullScreenUnits Rewarded { get; } = new LocalFullScreenUnits(ads, "REWARDED") { PaysReward = true };

    public IFullScreenUnits AppOpen { get; } = new LocalFullScreenUnits(ads, "APP_OPEN");

    public IViewUnits Banner { get; } = new LocalViewUnits(ads, "BANNER", HouseAdShape.Banner);

    public IViewUnits MRec { get; } = new LocalViewUnits(ads, "MREC", HouseAdShape.MRec);

    public bool IsTablet => Screen.Size.X > Screen.ReferenceWidth;

    /// <summary>
    /// Raised within the call, so a handler has to be subscribed beforehand to hear it.
    /// </summary>
    public void Initialize(MediationStart start) => Initialized?.Invoke(true);

    public float GetAdaptiveBannerHeight(float width) => ads?.BannerHeight ?? 0;
}
