namespace Quorbeck.Harness;

// The flows through the house ads, which the local networks serve unless a test installs scripted ones.
public sealed partial class GameHarness
{
    /// <summary>The rewarded, interstitial or app-open ad that is up, or null.</summary>
    public FullScreenHouseAd? FullScreenAd => SceneLoader.Find<FullScreenHouseAd>();

    /// <summary>The banner, collapsible banner or MREC that is on the screen, or null.</summary>
    public HouseAdView? AdView(HouseAdShape shape) => SceneLoader.FindAll<HouseAdView>().Find(view => view.Kind == shape);

    /// <summary>Starts the ads as the splash scene does, for a game launched without it, and plays until a rewarded ad is ready.</summary>
    public void StartAds()
    {
        PlatformServices.Current.HouseAds ??= new HouseAds();
        AdsManager.Instance.InitConsent(manualConsentCheck: false);
        AdsManager.Instance.SetupConfig(GameManager.Instance.RemoteConfigData);
        WaitUntil(AdsManager.Instance.HasVideoRewawrded);
    }

    /// <summary>Waits for the rewarded ad that was asked for, watches it to its end and plays until the game has heard of the reward.</summary>
    public void WatchRewardedAd()
    {
        var ad = WaitForRewardedAd();
        WaitUntil(() => ad.HasRunToItsEnd);
        Leave(ad, "Collect");
    }

    /// <summary>Waits for the rewarded ad that was asked for, closes it before its end and plays until the game has heard of the failure.</summary>
    public void CloseRewardedAdEarly() => Leave(WaitForRewardedAd(), FullScreenHouseAd.CloseButtonName);

    /// <summary>Closes the interstitial or app-open ad that is up or comes up within a moment, and tells whether there was one.</summary>
    public bool DismissAnyAd()
    {
        Step(2);
        if (FullScreenAd is not { IsRewarded: false } ad)
        {
            return false;
        }

        Leave(ad, FullScreenHouseAd.CloseButtonName);
        return true;
    }

    private FullScreenHouseAd WaitForRewardedAd()
    {
        WaitUntil(() => FullScreenAd is { IsRewarded: true }, what: "a rewarded ad");
        return FullScreenAd!;
    }

    private void Leave(FullScreenHouseAd ad, string button)
    {
        const float SettleSeconds = 0.15f;
        TapWhenReady(button, ad);
        Run(SettleSeconds);
    }
}
