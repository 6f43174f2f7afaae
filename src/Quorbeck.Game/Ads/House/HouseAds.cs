namespace Quorbeck.Game.Ads;

/// <summary>Draws the ads that the local ad networks serve. Full-screen ads and views each go through the catalogue in turn.</summary>
public sealed class HouseAds : IHouseAds
{
    private FullScreenHouseAd? _onScreen;
    private int _fullScreenTurn;

    // Ahead of the full-screen ads, so that the first of those does not repeat the banner.
    private int _viewTurn = 3;

    public bool IsShowing => _onScreen is { IsAlive: true };

    public float BannerHeight => HouseAdView.StripHeight / Screen.UnitsPerDp;

    private HouseAdCatalogue Catalogue => field ??= Content.LoadAsset<HouseAdCatalogue>(HouseAdCatalogue.ResourcePath);

    public void Prepare(Action ready)
    {
        var next = AdAt(_fullScreenTurn);
        Art.Warm([next.Scene, next.Portrait, .. next.Charms]);
        Tween.After(Catalogue.LoadSeconds, ready).InRealTime();
    }

    public void ShowFullScreen(bool isRewarded, Action clicked, Action<bool> closed)
    {
        var seconds = isRewarded ? Catalogue.RewardedSeconds : Catalogue.SecondsBeforeClose;
        _onScreen = Mount(new FullScreenHouseAd(AdAt(_fullScreenTurn++), isRewarded, seconds, clicked, closed));
    }

    public IHouseAdView CreateView(HouseAdShape shape, AdViewConfiguration place) =>
        Mount(new HouseAdView(shape, place, () => AdAt(_viewTurn++), Catalogue.RefreshSeconds));

    public void ShowConsentForm(Action dismissed) => Mount(new AdConsentForm(dismissed));

    /// <summary>Ads lie over the whole application, and so outlive the scene that they came up in.</summary>
    private static T Mount<T>(T view)
        where T : Component
    {
        SceneLoader.KeepAcrossScenes(SceneLoader.Add(view));
        return view;
    }

    /// <summary>Each day begins at another place in the catalogue.</summary>
    private HouseAd AdAt(int turn) => Catalogue.Ads[(Clock.Today.DayOfYear + turn) % Catalogue.Ads.Count];
}
