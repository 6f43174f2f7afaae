/*
 * Checks that a request for a rewarded ad ends in one outcome, paid or failed, however the ad
 * network's reward, close, load and error signals are ordered. Request hands the ads manager two
 * callbacks that go through Note into a shared list, and the tests compare that list as a whole,
 * so a missing, doubled or misordered outcome fails them. The fake network is scripted through
 * Sdk, and time moves only when a test steps or runs the game.
 */
namespace Quorbeck.Tests.Ads;

public sealed class RewardedTests : AdsTest
{
    private readonly List<string> _outcomes = [];
    /// <summary>
    /// Taken when the test object is built, as the thread that callbacks are later compared with.
    /// </summary>
    private readonly int _mainThread = Environment.CurrentManagedThreadId;

    [Theory]
    [InlineData("reward close", "paid", false)]
    [InlineData("reward close", "paid", true)]
    [InlineData("close moment reward", "paid", false)]
    [InlineData("close moment reward", "paid", true)]
    [InlineData("close", "failed", true)]
    [InlineData("close second reward", "failed", false)]
    [InlineData("reward reward close close", "paid", false)]
    public void AShowEndsInOneOutcomeAndTheNextAdIsLoaded(string script, string outcome, bool fromAnotherThread)
    {
        Sdk.NotifiesFromAnotherThread = fromAnotherThread;
        Start();
        Request();
        foreach (var step in script.Split(' '))
        {
            // A reward 0.05 s after the close still pays, while one a full second after it comes
            // too late and the request has failed.
            Action act = step switch
            {
                "reward" => () => Sdk.Rewarded.Reward(),
                "close" => Sdk.Rewarded.Close,
                _ => () => Game.Run(step == "moment" ? 0.05f : 1),
            };
            act();
        }

        // Gives signals from another thread, a late reward and the next load time to arrive before
        // the checks.
        Game.Run(1);
        Assert.Equal([outcome], _outcomes);
        Assert.True(Ads.HasVideoRewawrded());
        Assert.False(Game.Has<UILoadingScreenDefault>());
        Assert.Equal(["ads_rewarded_show placement=clothing_item level=1 type=main"], Logged("ads_rewarded_show"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALateRewardDoesNotPayTheNextShow(bool arrivesDuringIt)
    {
        Start();
        Request();
        Sdk.Rewarded.Close();
        Game.Run(1);
        // Keeps hold of the first ad, so that its reward can be sent after a second one has been
        // requested.
        var first = Sdk.Rewarded.Shown[0];
        if (!arrivesDuringIt)
        {
            Sdk.Rewarded.Reward(first);
        }

        Request();
        if (arrivesDuringIt)
        {
            Sdk.Rewarded.Reward(first);
        }

        Sdk.Rewarded.Close();
        Game.Run(1);
        // The second ad is closed without a reward of its own, so a paid here could only come from
        // the first ad's reward.
        Assert.Equal(["failed", "failed"], _outcomes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OverlappingRequestsEachEndOnceAndOneAdPaysOne(bool haveToWait)
    {
        Sdk.Rewarded.HoldsLoads = haveToWait;
        Start();
        Request("first ");
        Request("second ");
        if (haveToWait)
        {
            // Until this point neither request has an ad, so both overlap in the wait and not
            // during a show.
            Sdk.Rewarded.FinishLoad();
        }

        Game.Run(1);
        Sdk.Rewarded.Reward();
        Sdk.Rewarded.Close();
        // Runs well past the wait limit of about 5 s, so a request that ended twice would show up.
        Game.Run(10);
        // The second request is turned away while the first is pending, which puts its failure
        // first in the list.
        Assert.Equal(["second failed", "first paid"], _outcomes);
    }

    [Fact]
    public void ADisplayFailureFailsTheRequestAndLeavesTheNextOneFree()
    {
        Start();
        Sdk.Rewarded.DisplayError = MediationErrorCode.AdNotReady;
        Request();
        Game.Run(1);
        Assert.Equal(["ads_rewarded_show_failed placement=clothing_item reason=AdNotReady"], Logged("ads_rewarded_show_failed"));

        Sdk.Rewarded.DisplayError = null;
        Request();
        Sdk.Rewarded.Reward();
        Sdk.Rewarded.Close();
        Game.Run(1);
        Assert.Equal(["failed", "paid"], _outcomes);
    }

    [Theory]
    [InlineData(false, "failed")]
    [InlineData(true, "paid")]
    public void TheWaitGivesUpAtItsLimit(bool canSkip, string outcome)
    {
        Sdk.Rewarded.HoldsLoads = true;
        // With no first gap an interstitial may be shown some 5 s after the start, where the usual
        // 30 s would refuse it.
        Start(new() { RewardedCanSkip = canSkip, InterstitialFirstTimeShow = 0 });
        Request();

        Assert.InRange(Game.WaitUntil(() => _outcomes.Count > 0), 5.15f, 5.3f);
        Game.Run(1);
        Assert.Equal([outcome], _outcomes);
        Assert.Equal(!canSkip, Game.Shows(ScriptLocalization.NO_ADS_AVAILABLE));
        // When skipping is allowed, an interstitial takes the place of the missing ad and the
        // player is paid.
        Assert.Equal(canSkip, Sdk.Interstitial.IsOnScreen);
    }

    [Fact]
    public void AWaitWithoutLimitEndsWithALoadFailure()
    {
        Sdk.Rewarded.HoldsLoads = true;
        Start(new() { RewardedAdsKeepLoading = true });
        Request();
        // 12 s is more than twice the usual limit, so an empty list shows that the limit is off.
        Game.Run(12);
        Assert.Empty(_outcomes);

        Sdk.Rewarded.LoadError = MediationErrorCode.NetworkError;
        Sdk.Rewarded.FinishLoad();
        Game.Run(0.3f);
        Assert.Equal(["failed"], _outcomes);
    }

    [Fact]
    public void OfflineWithNothingLoadedFailsAtOnceAndNeverSkips()
    {
        Sdk.Rewarded.HoldsLoads = true;
        Start(new() { RewardedCanSkip = true });
        PlatformServices.Current.Network = new FixedNetwork { Reachability = NetworkReachability.NotReachable };
        Request();
        // The failure is not reported inside the call but a frame later, so callers can rely on
        // the request returning first.
        Assert.Empty(_outcomes);

        Game.Step();
        Assert.Equal(["failed"], _outcomes);
        Game.Run(1);
        Assert.True(Game.Shows("No network available"));
    }

    [Fact]
    public void RemovingAdsLeavesRewardedAdsButTheDebugSwitchSkipsThem()
    {
        Start();
        RemoveAds();
        (QBGameConfig.Instance.IsDebugMode, QBGameConfig.Instance.DebugConfig.IsSkipAds) = (true, true);
        Request();
        Game.Step();
        Assert.Equal(["paid"], _outcomes);
        Assert.Empty(Sdk.Rewarded.Shown);

        // Only debug mode is switched off. The skip flag stays set and must have no effect alone,
        // and the removal of ads must not stop the rewarded ad.
        QBGameConfig.Instance.IsDebugMode = false;
        Request();
        Assert.True(Sdk.Rewarded.IsOnScreen);
    }

    private void Request(string name = "") => Ads.ViewRewardedVideo(() => Note(name + "paid"), () => Note(name + "failed"), AdsManager.CLOTHING_ITEM);

    /// <summary>
    /// A callback on a wrong thread is recorded as an outcome of its own, which makes the list
    /// comparison fail.
    /// </summary>
    private void Note(string outcome) => _outcomes.Add(Environment.CurrentManagedThreadId == _mainThread ? outcome : "off the main thread");
}
