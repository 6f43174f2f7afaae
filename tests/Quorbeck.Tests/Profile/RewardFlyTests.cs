/*
 * Checks how won rewards fly to the counters and when they are credited: the reward queue, the
 * home counters, the single-icon animators, the collecting overlay and the claim pop-up. The tests
 * start a fly, move game time on with Game.Run or Step, and compare moments, shown texts and the
 * player's balance. The helpers for the counters come from the base class CoinCounterTest. A
 * counter may lag behind the balance while icons are in the air, but the two must agree in the
 * end, even when the game quits in between.
 */
namespace Quorbeck.Tests.Profile;

public sealed class RewardFlyTests : CoinCounterTest
{
    [Fact]
    public void TheQueuePostsItsEntriesInTurnAndCallsBackAfterTheLast()
    {
        var flies = RewardTweenManager.Instance;
        var start = Time.Now;
        List<float> moments = [];
        flies.RegisterListener(GameEventID.OnCollectReward, _ => moments.Add(Time.Now - start));
        // With nothing queued the callback is dropped. Were it kept, it would run with the queue
        // below and fail the test.
        flies.CollectRewards(() => Assert.Fail("An empty queue has no run."));

        flies.AddCoinTween(0, 10);
        flies.AddCoinTween(10, 10);
        flies.AddCrownTween(5, 25);
        flies.CollectRewards(() => moments.Add(Time.Now - start));
        Game.Run(4);

        // The three entries are posted at 0, 0.85 and 1.7 seconds and the final callback comes at
        // 2.8, each within 0.05 seconds.
        Assert.Equal([0, 0.85f, 1.7f, 2.8f], moments, (expected, actual) => MathF.Abs(expected - actual) < 0.05f);
        Assert.False(flies.HasReward);
        // The crown entry started at 5 and brought 25.
        Assert.True(Game.Shows("30", Game.Find<UICrownHolder>()));
    }

    [Fact]
    public void CoinsWonAwayAreHeldBackUntilTheyFlyInAndTheCounterNeverFalls()
    {
        // The balance of 1250 already includes the 50 won away, so the counter has to open at 1250
        // - 50 = 1200.
        LeaveAndComeHome(() => (Player.Coin, HomeUIManager.CoinReward) = (1250, 50));
        AssertCountersShow(1200);

        var label = Game.Find<UICoinHolder>().Node.Find<Text>()!;
        List<int> shown = [];
        for (var frame = 0; frame < 240; frame++)
        {
            Game.Step();
            shown.Add(int.Parse(label.Value));
        }

        // A sequence equal to its own sorted form never falls; repeated values are allowed.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal(0, HomeUIManager.CoinReward);
        AssertSettlesAt(1250);
    }

    [Fact]
    public void TheSingleIconAnimatorsCountUpAndReuseTheirIcons()
    {
        var (first, second) = (new RewardAnimateTxt(new Text()), new RewardAnimateTxt(new Text()));
        SceneLoader.Add(Kit.Screen("Counters").Add(
            first.With(new MonoRewardAttract(AnimateRewardType.Star, first.Node) { RewardValue = first, TextAdditionOffset = Vector2.Zero }),
            second.With(new MonoRewardJump(AnimateRewardType.Star, first.Node, second.Node) { RewardValue = second, IsMultiItems = true })));
        var star = new RewardTemplate(new Template("Star", () => Kit.Icon("star", 80)));
        var finished = 0;

        // The second fly starts where the first ended: 100 + 25 = 125, then 125 + 25 = 150.
        foreach (var start in new[] { 100, 125 })
        {
            star.PostEvent(GameEventID.OnCollectReward, new RewardFly(AnimateRewardType.Star, start, 25, star, () => finished++));
            Game.Run(4);
        }

        // Both animators hear each event, yet finished is 2 after two events, so the callback runs
        // once per fly and not once per animator.
        Assert.Equal(("150", "150", 2), (first.Node.Require<Text>().Value, second.Node.Require<Text>().Value, finished));
        // Three icons are left after two rounds, all inactive, so the second round took up those
        // of the first.
        Assert.Equal([false, false, false], RewardTweenManager.Instance.ContentReward.Children.Select(icon => icon.Active));
    }

    [Fact]
    public void ACollectedCoinRewardShowsTwentyIconsAndIsCreditedWhenTheFlyEnds()
    {
        var overlay = UIPopupCollectReward.Instance;
        var before = Player.Coin;
        overlay.CollectCoin(350, onCompleted: () => RewardHandler.Claim(new CoinReward(350))).Forget();
        // Counted before a frame has run: 350 coins are shown by 20 icons, not one per coin.
        Assert.Equal(20, overlay.Node.Child("Coin Holder")!.FindAll<Image>().Count);

        // After 1.4 seconds the icons are still under way, so the balance must not have moved yet.
        Game.Run(1.4f);
        Assert.Equal(before, Player.Coin);
        AssertSettlesAt(before + 350);
        Assert.Null(overlay.Node.Child("Coin Holder"));
    }

    [Fact]
    public void QuittingUnderAFlyKeepsItsReward()
    {
        var before = Player.Coin;
        UIPopupCollectReward.Instance.CollectCoin(350, onCompleted: () => RewardHandler.Claim(new CoinReward(350))).Forget();
        // Stops in mid-fly, before the claim in the callback has run; the restart must still bring
        // the reward into the saved profile.
        Game.Run(0.3f);

        Game.Restart();
        Game.ReachHome();

        AssertSettlesAt(before + 350);
    }

    [Fact]
    public void AForcedCompletionRunsAtOnceAndNeverAgainEvenWhenItFails()
    {
        var runs = 0;
        var failures = Game.CollectUncaught(() =>
        {
            // The message counts the run before the exception is thrown, so a run that fails is
            // counted too.
            var fly = UIPopupCollectReward.Instance.CollectReward(
                ERewardType.Hint, 3, onCompleted: () => throw new InvalidOperationException($"Run {++runs}"), forceOnCompleted: true);
            // Checked before the fly is awaited: a forced completion has run by the time the call
            // returns.
            Assert.Equal(1, runs);
            Game.Await(fly);
        });
        // Quitting completes flies that are still pending, which must not run this callback a
        // second time.
        Game.Quit();

        Assert.Single(failures);
        Assert.Equal(1, runs);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheClaimPopUpHoldsTheCountersBackUntilItIsClaimedOrClosed(bool claims)
    {
        var closes = 0;
        // The 1800 already contains the 500 being shown, so the counters wait at 1300 and reach
        // 1800 whether the pop-up is claimed or closed.
        Player.Coin = 1800;
        UIPopUpManager.Instance.ShowPopUpClaimReward([new(IAPRewardType.Coin, 500), new(IAPRewardType.BoosterHint, 3)], () => closes++);
        Game.Run(1.5f);
        AssertCountersShow(1300);

        if (claims)
        {
            Game.Tap("Claim", UIPopUpManager.Instance.PopUpClaimReward);
        }
        else
        {
            UIPopUpManager.Instance.CloseNewestPopUp();
        }

        AssertSettlesAt(1800);
        Assert.Equal(1, closes);
    }

    /// <summary>
    /// Whole hours drop the minutes (60 gives 1h), less than an hour drops the hours (45m), zero
    /// reads as 0h, and hours do not turn into days (1500 minutes give 25h).
    /// </summary>
    [Fact]
    public void UnlimitedLivesReadAsHoursAndMinutes() => Assert.Equal(
        ["0h", "45m", "1h", "1h 30m", "25h"],
        new[] { 0, 45, 60, 90, 1500 }.Select(minutes => UIItemCommonReward.AmountText(new(IAPRewardType.UnlimitedLives, minutes))));
}
