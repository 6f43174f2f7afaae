/*
 * Shows each kind of ad in turn, with BannerPosition set to 1 for the banners. The helpers share
 * one game and run in order, so each full-screen ad has to be gone before the next step; the
 * consent form comes last and is left open.
 */
namespace Quorbeck.Tools;

internal sealed class AdsChapter : TourChapter
{
    private static AdsManager Ads => AdsManager.Instance;

    protected override HarnessOptions Configure(HarnessOptions options) => options with { RemoteConfig = """{ "BannerPosition": 1 }""" };

    protected override void Play()
    {
        Game.ReachHomeWithTutorialsDone();
        Game.Run(2);
        Picture("ad-banner");

        ShowFullScreenAds();
        ShowMRec();
        ShowBannersWhileDressing();

        PlatformServices.Current.Consent.LoadForm((form, _) => form?.Show(_ => { }));
        Game.Run(1);
        Picture("ad-consent");
    }

    private void ShowFullScreenAds()
    {
        Ads.ViewRewardedVideo(null, null, AdsManager.SHOP_COIN_FREE);
        Game.Run(2.5f);
        Picture("ad-rewarded");
        // The ad has now run for 2.5 + 3 = 5.5 seconds, long enough for the picture of the earned
        // reward.
        Game.Run(3);
        Picture("ad-rewarded-earned");
        Game.WatchRewardedAd();

        Ads.InterstitialForceShow(null, AdsManager.POPUP_SETTING);
        Game.Run(1.5f);
        Picture("ad-interstitial");
        Game.DismissAnyAd();
    }

    private void ShowMRec()
    {
        // The MRec view has to be set up before it can be shown full screen.
        Ads.InitializeMRec(new QBAdViewConfiguration(QBAdViewPosition.Centered), manualRefresh: true);
        Ads.ShowMRecFullScreen(null);
        Game.Run(3.5f);
        Picture("ad-mrec");
        Game.Tap("Close");
    }

    private void ShowBannersWhileDressing()
    {
        Game.EnterDressUp();
        Game.Run(1);
        Picture("ad-banner-dress-up");

        Game.OpenPreview();
        Game.Run(1);
        Picture("ad-collapsible");
        // Collapsing the ad leaves the plain banner, which is pictured four seconds later.
        Game.Tap(HouseAdView.CollapseButtonName);
        Game.Run(4);
        Picture("ad-banner-preview");
    }
}
