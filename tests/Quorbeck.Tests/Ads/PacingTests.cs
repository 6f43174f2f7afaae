/*
 * Drives the ads manager on a simulated clock and checks when it shows an interstitial, when it
 * refuses one, and what it then calls and logs. The timeline test splits each row into steps,
 * moves the clock to the step's second, lets Do turn the word into calls on the manager, and
 * compares the fake ad network's screen with the step's mark. The other two tests call the manager
 * directly, to follow a navigation callback and a request without an ad. Start has to come before
 * any request.
 */
using System.Globalization;

namespace Quorbeck.Tests.Ads;

public sealed class PacingTests : AdsTest
{
    /// <summary>
    /// A timeline is a list of "second action". A request ending in + must show an interstitial, which is closed at once,
    /// and one ending in - must not. The gaps are the in-code ones: 30 s first, 30 s between, 15 s after a rewarded ad,
    /// 15 s between pop-ups, and in a visit 15 s first and 30 s between.
    /// </summary>
    [Theory]
    [InlineData("{}", "20 button-, 29 forced-, 31 button+")]
    [InlineData("{}", "31 button+, 51 button-, 51 rewarded, 62 button-, 67 button+")]
    [InlineData("{}", "31 button+, 33 forced+, 35 button-")]
    [InlineData("{}", "28 rewarded, 31 button+")]
    [InlineData("""{ "InterstitialMaxTimePlay": 0 }""", "20 button-, 31 button+, 32 button+, 33 rewarded, 34 button+")]
    [InlineData("""{ "IsFirstUserShowInterstitial": false }""", "40 button-, 41 button+")]
    [InlineData("{}", "40 visit, 50 Hair-, 56 Eyes+, 80 Hair-, 87 Hair+, 120 visit, 130 Hat-, 136 Hat+")]
    [InlineData("""{ "InterstitialTimeShow": 5 }""", "1 visit, 17 Hair+, 40 Hair-, 48 Hair+")]
    [InlineData("{}", "20 visit, 40 rewarded, 50 Hair-, 56 Hair+")]
    [InlineData("{}", "20 popup-, 31 popup+, 50 popup-, 50 button-, 62 popup+")]
    [InlineData("""{ "InterstitialTimeShow": 5 }""", "16 popup+, 25 popup-, 32 popup+, 70 button+, 76 popup+")]
    [InlineData("""{ "FirstImpressionDelay": true }""", "1 visit, 40 Hair-, 41 Eyes-, 42 Hair-, 43 Shoes-, 57 Shoes-, 59 Hat+")]
    [InlineData("""{ "FirstImpressionDelay": true }""", "1 visit, 40 Hair-, 41 Hair-, 42 Eyes-, 43 Hat-, 90 Hat-, 91 visit, 107 Hat+")]
    [InlineData("""{ "FirstImpressionDelay": true }""", "1 visit, 2 Hair-, 3 Eyes-, 4 Hat-, 5 Bag-, 6 unlock, 60 Hair-, 61 button-, 62 visit, 63 button+")]
    [InlineData("{}", "1 visit, 2 no-ads, 60 button-, 61 forced-, 62 popup-, 63 Hair-")]
    public void InterstitialsKeepToTheirPacing(string config, string timeline)
    {
        Assert.True(RecordJson.TryFromJson<RemoteConfigDataModel>(config, out var record));
        // The row's record is passed at the start, so the gaps it overrides count from second 0.
        Start(record);
        // In the second row the ad at 31 blocks requests until 61, but the rewarded ad at 51 moves
        // that to 66, so 62 is refused and 67 passes. In the first FirstImpressionDelay row Hair,
        // Eyes, Hair, Shoes are four changes, and 15 s after the fourth, at 43, Hat passes at 59.
        // The next row repeats Hair and has only three, so Hat is still refused at 90.
        foreach (var step in timeline.Split(", "))
        {
            var (second, action) = (step.Split(' ')[0], step.Split(' ')[1]);
            // Seconds are points on the clock and not waits, so they must not fall along a
            // timeline.
            RunTo(float.Parse(second, CultureInfo.InvariantCulture));
            // Only marks at the end are cut, so the hyphen inside no-ads survives.
            Do(action.TrimEnd('+', '-'));
            Game.Step(2);
            // A step without a mark, such as visit or rewarded, also requires that no interstitial
            // is on screen. The step is the failure message, which tells which part of a timeline
            // broke.
            Assert.True(Sdk.Interstitial.IsOnScreen == action.EndsWith('+'), step);
            if (Sdk.Interstitial.IsOnScreen)
            {
                Sdk.Interstitial.Close();
            }
        }
    }

    [Fact]
    public void ANavigationCallbackRunsOnceAtOnceWhenRefusedAndAtTheCloseWhenShown()
    {
        Start();
        var calls = 0;
        Assert.False(Ads.DressUp_ShowInterstitialAds(AdsManager.BUTTON_PVP, () => calls++));
        // No frame has run since the call, so the refused request must have run its callback
        // before returning.
        Assert.Equal(1, calls);

        // The next interstitial to close, from a gate that takes no callback, must not run the refused one again.
        RunTo(31);
        Assert.True(Ads.DressUp_ShowInterAdsAfterClosePopup(AdsManager.POPUP_SETTING));
        Game.Step(2);
        Sdk.Interstitial.Close();
        Game.Step();
        Assert.Equal(1, calls);

        // The last ad was shown at 31, so 62 is just past the 30 s gap.
        RunTo(62);
        Assert.True(Ads.DressUp_ShowInterstitialAds(AdsManager.BUTTON_DRESS_UP, () => calls++));
        Game.Run(1);
        // The ad has been open for a second, and the count must not move until it closes.
        Assert.Equal(1, calls);
        Sdk.Interstitial.Close();
        Game.Step();
        Assert.Equal(2, calls);
        Assert.Equal(["ads_interstitial_show level=1 placement=popup_setting type=main", "ads_interstitial_show level=1 placement=button_dress_up type=main"], Logged("ads_interstitial_show"));
        Assert.Equal(2, Logged("ads_interstitial_closed").Length);
    }

    [Fact]
    public void WithoutFillARequestIsCountedAsNotReady()
    {
        Sdk.Interstitial.LoadError = MediationErrorCode.NoFill;
        Start();
        // Past the first 30 s pacing no longer refuses, which leaves the missing ad as the reason.
        RunTo(31);

        Assert.False(Ads.ShowInterstitialAds());
        Assert.False(Ads.DressUp_ShowInterAdsAfterClosePopup(AdsManager.POPUP_ALBUM));
        // Both requests are refused, but just one not-ready event may come of them.
        Assert.Single(Logged("ads_interstitial_show_notready"));
        Assert.Equal("NoFill", Game.Analytics("ads_interstitial_request_failed")[0]["reason"]);
    }

    private void Do(string action)
    {
        switch (action)
        {
            case "button":
                Ads.DressUp_ShowInterstitialAds(AdsManager.BUTTON_DRESS_UP);
                break;
            case "forced":
                Ads.ShowInterstitialAds(forceShowAds: true);
                break;
            case "popup":
                Ads.DressUp_ShowInterAdsAfterClosePopup(AdsManager.POPUP_SETTING);
                break;
            case "visit":
                Ads.ResetShowInterIngame();
                break;
            case "rewarded":
                Ads.ViewRewardedVideo(null, null, AdsManager.CLOTHING_ITEM);
                // The ad is closed without a reward, so the 15 s gap after it does not depend on
                // being paid.
                Sdk.Rewarded.Close();
                break;
            case "unlock":
                Ads.SetRewardedFirstImpression(true);
                break;
            case "no-ads":
                RemoveAds();
                break;
            default:
                // Any other word must be a clothing category; a misspelt action makes the parse
                // throw instead of passing unnoticed.
                var category = Enum.Parse<EClothingCategory>(action);
                // The change is reported before the check, so the request already counts the new
                // category.
                Ads.OnIngameCategoryChanged(category, (int)category);
                Ads.CheckShowIntersAdsIngame(AdsManager.INGAME_CHANGE_TAB);
                break;
        }
    }
}
