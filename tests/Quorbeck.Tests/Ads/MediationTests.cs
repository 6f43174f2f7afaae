/*
 * Checks how the ad manager loads, shows, replaces and reports ads when the networks answer as
 * scripted. Each test sets up Sdk and Settings, calls Start with a configuration, then drives time
 * or the scripted units and reads what was loaded, shown or logged. Settings made before Start
 * shape the first loads, so their order matters. An app-open ad comes from the mediation when its
 * unit id is set, and from the second network when it is empty.
 */
namespace Quorbeck.Tests.Ads;

public sealed class MediationTests : AdsTest
{
    [Fact]
    public void FailedLoadsAreRetriedAfterDoublingWaitsUntilOneSucceeds()
    {
        ScriptedUnits[] formats = [Sdk.Interstitial, Sdk.Rewarded, Sdk.Banner, Sdk.AppOpen];
        Array.ForEach(formats, units => units.LoadError = MediationErrorCode.NoFill);
        // The results arrive off the game's thread, so the retries must cope with that as well.
        Sdk.NotifiesFromAnotherThread = true;
        // An id here sends app-open ads through the mediation, so that all four formats can be
        // watched alike.
        Settings.MAX_AppOpenID = "app-open";
        Start(new() { BannerPosition = 1 });
        // The waits add up to 2, 6, 14, 30, 62, 126 and 190 seconds after the first load. At 150
        // the seventh load has failed and the eighth is pending, so the eighth is the first to
        // succeed.
        RunTo(150);
        Array.ForEach(formats, units => units.LoadError = null);
        RunTo(300);

        // Pairs each load with the next one. The cast drops fractions, so a retry that starts some
        // frames late still counts as whole seconds. Seven gaps mean eight loads, with none after
        // the success, and the wait stops growing at 64.
        Assert.All(formats, units => Assert.Equal([2, 4, 8, 16, 32, 64, 64], units.Loads.Zip(units.Loads.Skip(1), (a, b) => (int)(b.Time - a.Time))));
        Assert.True(Ads is { IsBannerLoaded: true, IsAppOpenAdsLoaded: true } && Ads.IsInterstitialAdsLoaded() && Ads.HasVideoRewawrded());
    }

    [Theory]
    [InlineData(null)]
    [InlineData(MediationErrorCode.AdNotReady)]
    public void TheBackupUnitServesOnceAndThenTheMainUnit(MediationErrorCode? displayError)
    {
        Start(new() { InterstitialLoadBackup = true });
        // With the backup switched on, the first load does not start within the first second.
        Assert.Empty(Sdk.Interstitial.Loads);
        Game.Run(1);

        Sdk.Interstitial.DisplayError = displayError;
        Assert.True(Ads.InterstitialForceShow(null, null, useBreakAdsScreen: false));
        // An ad that failed to display never opened, so there is nothing to close.
        if (displayError is null)
        {
            Sdk.Interstitial.Close();
        }

        Game.Run(1);
        Sdk.Interstitial.DisplayError = null;
        Ads.InterstitialForceShow(null, null, useBreakAdsScreen: false);
        // The backup is loaded once, and whether it closed or failed to display, the next load is
        // for the main unit.
        Assert.Equal([Settings.InterstitialBackupID, Settings.InterstitialID], Sdk.Interstitial.Loads.Select(load => load.Unit));
        Assert.Equal(Settings.InterstitialID, Sdk.Interstitial.Shown[^1].Unit);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutSettingsOrAStartedSdkNothingLoadsAndRequestsStillEnd(bool hasSettings)
    {
        // Each case lacks one thing: either the settings are gone and the SDK starts, or they are
        // there and the SDK does not start.
        QBAdsSettings.Instance = hasSettings ? Settings : null;
        Sdk.StartSucceeds = !hasSettings;
        Start(new() { BannerPosition = 1, AppOpenEnable = true, InterstitialFirstTimeShow = 0 });
        var failures = 0;
        Ads.ShowBanner();
        Ads.SetupBannerCollapsibleEvent();
        Ads.ShowAppOpenAds();
        Ads.ViewRewardedVideo(null, () => failures++, AdsManager.REVIVE);
        // Gives the rewarded request time to end in its failure callback, which must come exactly
        // once.
        Game.Run(6);

        Assert.Equal(!hasSettings, Ads.IsInitSDKSuccess);
        Assert.False(Ads.ShowInterstitialAds());
        Assert.Equal(1, failures);
        Assert.Empty(Sdk.Interstitial.Loads.Concat(Sdk.Rewarded.Loads).Concat(Sdk.Banner.Loads));
        Assert.Empty(Sdk.SecondAds);
    }

    [Fact]
    public void TheWantedBannerFollowsItsPositionAndItsNetwork()
    {
        // Holds the load open until FinishLoad, so the banner is asked for before it can be shown.
        Sdk.Banner.HoldsLoads = true;
        Start(new() { BannerPosition = 1 });
        Ads.ShowBanner();
        Assert.False(Sdk.Banner.IsOnScreen);
        Sdk.Banner.FinishLoad();
        Assert.Equal((true, AdViewAnchor.BottomCenter), (Sdk.Banner.IsOnScreen, Sdk.Banner.Place?.Anchor));

        Game.Run(2);
        var second = Sdk.SecondAds.Single(ad => ad.Unit == Settings.AdmobBannerID);
        // The second network's banner is loaded but stays hidden while the configuration names the
        // first.
        Assert.False(second.IsOnScreen);
        Apply(new() { BannerPosition = 1, UseBannerAdmob = true });
        Assert.Equal((false, true), (Sdk.Banner.IsOnScreen, second.IsOnScreen));

        // This fresh configuration also leaves UseBannerAdmob at its default, so the first
        // network's banner returns, now at the top and after a new load.
        Apply(new() { BannerPosition = 2 });
        Sdk.Banner.FinishLoad();
        Assert.Equal((true, false, AdViewAnchor.TopCenter), (Sdk.Banner.IsOnScreen, second.IsOnScreen, Sdk.Banner.Place?.Anchor));

        // The default configuration asks for no banner, so the view is taken away and not just
        // hidden.
        Apply(new());
        Assert.Null(Sdk.Banner.Place);
    }

    [Theory]
    [InlineData(0, false, 75)]
    [InlineData(0, true, 135)]
    [InlineData(55.9f, true, 82)]
    public void TheBannersHeightIsItsDpAtTheScreensDensity(float adaptiveDp, bool isTablet, int pixels)
    {
        (Sdk.AdaptiveBannerHeight, Sdk.IsTablet) = (adaptiveDp, isTablet);
        Start();
        // Without an adaptive height (0) a phone gets 75 pixels and a tablet 135. An adaptive
        // height takes precedence even on a tablet: 55.9 gives 82.
        Assert.Equal(pixels, Ads.GetBannerHeight());
    }

    [Theory]
    [InlineData("", "shown")]
    [InlineData("app-open", "shown")]
    [InlineData("", "switched off")]
    [InlineData("app-open", "switched off")]
    [InlineData("", "ads removed")]
    [InlineData("app-open", "ads removed")]
    [InlineData("", "under an interstitial")]
    [InlineData("app-open", "under an interstitial")]
    [InlineData("", "stale")]
    public void AnAppOpenAdGreetsAReturnToTheForeground(string mediationUnit, string state)
    {
        Settings.MAX_AppOpenID = mediationUnit;
        Start(new() { AppOpenEnable = state != "switched off" });
        // The ad is loaded in every case, even when switched off, so the later difference comes
        // from the decision to show it.
        Assert.True(Ads.IsAppOpenAdsLoaded);
        if (state == "ads removed")
        {
            RemoveAds();
        }
        else if (state == "under an interstitial")
        {
            Ads.InterstitialForceShow(null, null, useBreakAdsScreen: false);
        }

        Game.Pause();
        // An ad is still shown after 3.9 hours in the background but counts as stale after 4.
        Game.Resume(TimeSpan.FromHours(state == "stale" ? 4 : 3.9));
        Game.Step(2);
        Assert.Equal(state == "shown", mediationUnit == "" ? Sdk.SecondAds[0].IsOnScreen : Sdk.AppOpen.IsOnScreen);
    }

    [Fact]
    public void AnAppOpenAdThatClosesOrFailsToShowIsReplaced()
    {
        Start(new() { AppOpenEnable = true });
        // Each ad that is used up is followed by another: the first fails, the second is shown and
        // closed, and the third is left loaded, hence the count of 3.
        Sdk.SecondAds[0].DisplayError = "Broken.";
        Ads.ShowAppOpenAds();
        Assert.False(Ads.IsAppOpenAdsLoaded);
        Game.Step(2);

        Ads.ShowAppOpenAds();
        Assert.True(QBAdsEvent.Instance.IsShowingAds);
        Sdk.SecondAds[1].Close();
        Game.Step(2);
        Assert.Equal((3, true, false), (Sdk.SecondAds.Count, Ads.IsAppOpenAdsLoaded, QBAdsEvent.Instance.IsShowingAds));
        Assert.Equal($"ID: {Settings.AppOpenID}\n Error by: Broken.", Game.Analytics("ads_appopen_show_failed").Single()["reason"]);
    }

    [Fact]
    public void RevenueReachesAnalyticsOnceForEachImpression()
    {
        Sdk.NotifiesFromAnotherThread = true;
        Start(new() { AppOpenEnable = true });
        Ads.InterstitialForceShow(null, null, useBreakAdsScreen: false);
        Sdk.Interstitial.Pay(0.25);
        // The second network pays in millionths, so 500,000 is logged as 0.5.
        Sdk.SecondAds[0].Pay(new AdValue(500_000, "EUR"));
        // Payments are reported from another thread, so frames must be played before the events
        // are logged.
        Game.Step(2);

        Assert.Equal(["ads_interstitial_paid revenue=0.25", "ads_appopen_paid revenue=0.5"], Logged("ads_interstitial_paid", "ads_appopen_paid"));
        Assert.Equal((2, 1), (Logged("qb_ad_impression").Length, Logged("ad_impression").Length));
    }

    [Fact]
    public void TheConsentFormHoldsTheSdkBackUntilItIsAnswered()
    {
        // Swaps in the real house ads, whose consent form can be tapped on screen.
        PlatformServices.Current.HouseAds = new HouseAds();
        Start(manualConsentCheck: true);
        Assert.True(Ads is { IsConsentShowing: true, IsConsentCompleted: false, IsInitSDKSuccess: false });

        Game.Tap("Agree");
        Game.Step(2);
        Assert.True(Ads is { IsConsentCompleted: true, IsInitSDKSuccess: true });
        // A newly made LocalConsent must see the answer too, so it has been kept outside the
        // object that took it.
        Assert.True(new LocalConsent(null).CanRequestAds);
    }

    /// <summary>A link or a pipe in the mark's place is no answer of the player's. Pipes have no name to open on Windows.</summary>
    [Fact]
    public void OnlyAPlainFileInTheConsentMarksPlaceCountsAsConsent()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var (mark, elsewhere, consent) = (Path.Combine(Game.DataFolder, "ad_consent"), Path.Combine(Game.DataFolder, "elsewhere"), new LocalConsent(null));
        File.WriteAllText(elsewhere, "");
        File.CreateSymbolicLink(mark, elsewhere);
        // Read before the link is deleted. The same consent object is asked three times, so it
        // must look at the disk each time.
        var isLinkConsent = consent.CanRequestAds;
        File.Delete(mark);
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [mark]))
        {
            // The pipe exists only once mkfifo has ended.
            mkfifo.WaitForExit();
        }

        var isPipeConsent = consent.CanRequestAds;
        File.Delete(mark);
        // An empty file is enough: its presence is the consent, not its content.
        File.WriteAllText(mark, "");

        Assert.Equal((false, false, true), (isLinkConsent, isPipeConsent, consent.CanRequestAds));
    }
}
