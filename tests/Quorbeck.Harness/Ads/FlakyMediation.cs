namespace Quorbeck.Harness;

/// <summary>
/// The local networks' house ads, except that some loads and shows fail, as a real network's do. The failures come a frame
/// later, as they would from a network. Pass <see cref="Install"/> as <see cref="HarnessOptions.Services"/>.
/// </summary>
public sealed class FlakyMediation : IMediationSdk
{
    private readonly IMediationSdk _inner;

    /// <param name="fails">Asked at every load and every show whether it is to fail.</param>
    public FlakyMediation(IHouseAds houseAds, Func<bool> fails)
    {
        _inner = new LocalMediation(houseAds);
        _inner.Initialized += succeeded => Initialized?.Invoke(succeeded);
        (Interstitial, Rewarded, AppOpen) = (new(_inner.Interstitial, fails), new(_inner.Rewarded, fails), new(_inner.AppOpen, fails));
        (Banner, MRec) = (new(_inner.Banner, fails), new(_inner.MRec, fails));
    }

    public event Action<bool>? Initialized;

    public FlakyUnits Interstitial { get; }

    public FlakyUnits Rewarded { get; }

    public FlakyUnits AppOpen { get; }

    public FlakyUnits Banner { get; }

    public FlakyUnits MRec { get; }

    public bool IsTablet => _inner.IsTablet;

    IFullScreenUnits IMediationSdk.Interstitial => Interstitial;

    IFullScreenUnits IMediationSdk.Rewarded => Rewarded;

    IFullScreenUnits IMediationSdk.AppOpen => AppOpen;

    IViewUnits IMediationSdk.Banner => Banner;

    IViewUnits IMediationSdk.MRec => MRec;

    /// <summary>Puts flaky networks in the services, over the house ads of a fresh launch.</summary>
    public static Action<PlatformServices> Install(Func<bool> fails) =>
        services => services.Mediation = new FlakyMediation(services.HouseAds ??= new HouseAds(), fails);

    public void Initialize(MediationStart start) => _inner.Initialize(start);

    public float GetAdaptiveBannerHeight(float width) => _inner.GetAdaptiveBannerHeight(width);
}
