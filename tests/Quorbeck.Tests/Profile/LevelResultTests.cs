/*
 * Plays through the pop-ups that follow a level, winning, continuing, failing and giving up, along
 * with the hard-level notice and the booster tutorial. Most tests open a pop-up with Open, tap its
 * buttons by their text and then compare coins, activity or logged events. Time moves only when
 * the game is run, so the waits between taps decide whether an animation is still going on.
 * Several tests tap twice or show a pop-up twice, because a reward must be paid once and a reused
 * pop-up must start afresh.
 */
namespace Quorbeck.Tests.Profile;

public sealed class LevelResultTests : CoinCounterTest
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one begins with a player already marked
    /// as having rated.
    /// </summary>
    public LevelResultTests() => Player.IsRated = true;

    /// <summary>
    /// Covers the two ways to collect a win, tapping and simply leaving, and requires the same
    /// payment from both.
    /// </summary>
    [Fact]
    public void TheWinPaysItsCoinsOnceWhetherClaimedTwiceOrLeftOpen()
    {
        var coins = Player.Coin;
        var win = Open<UI_PopUpWin>(GameDataFilePath.UI_POPUP_WIN);
        Game.Tap(UI_PopUpWin.ClaimText, win);
        Assert.True(win.IsClickClaimed);
        // The second tap arrives while the first claim is still being settled and must add
        // nothing.
        Game.Tap(UI_PopUpWin.ClaimText, win);
        // The compound assignment also raises the local baseline, so the check after the second
        // win expects one further payment on top of this one.
        AssertSettlesAt(coins += GameConstant.LEVEL_COMPLETE_VALUE);
        Assert.False(win.Node.Active);

        Open<UI_PopUpWin>(GameDataFilePath.UI_POPUP_WIN);
        LeaveAndComeHome();
        Assert.Equal(coins + GameConstant.LEVEL_COMPLETE_VALUE, Player.Coin);
        // One event for each of the two wins; the repeated tap must not have logged a third.
        Assert.Equal(2, Game.Analytics(TrackingEventName.EARN_VIRTUAL_CURRENCY).Count(logged => logged["source"] == UI_PopUpWin.CoinSource));
    }

    /// <summary>
    /// An ad closed early has to release the claim, or the player would be stuck with a pop-up that
    /// no longer reacts.
    /// </summary>
    [Fact]
    public void TheWinAdPaysTheZoneUnderTheArrowAndAFailedAdLetsThePlayerClaimAgain()
    {
        var coins = Player.Coin;
        var win = Open<UI_PopUpWin>(GameDataFilePath.UI_POPUP_WIN);
        Game.Tap(UI_PopUpWin.AdButtonName, win);
        Game.CloseRewardedAdEarly();
        Assert.False(win.IsClickClaimed);

        Game.Run(0.4f);
        Game.TapWhenReady(UI_PopUpWin.AdButtonName, win);
        // Read straight after the tap and before the ad ends, since this is the amount the ad must
        // pay even though time goes on.
        var bonus = win.TotalBonus;
        Assert.Contains(bonus / GameConstant.LEVEL_COMPLETE_VALUE, new[] { 2, 3, 5 });
        Game.WatchRewardedAd();
        AssertSettlesAt(coins + bonus);
        Assert.False(win.Node.Active);
    }

    /// <summary>
    /// The pop-up takes no tap before it has faded in, so the ad is asked for in code before the arrow has first moved;
    /// and a scene that changes while the multiplied coins are still flying must not pay only the base.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheWinAdPaysAtLeastDoubleBeforeTheArrowMovesAndStillPaysItsBonusWhenTheSceneChangesMidFly(bool askAtOnce, bool leaveAtOnce)
    {
        var coins = Player.Coin;
        // OnClickAds is called without the waiting that TapWhenReady does, so an ad must already
        // be loaded.
        Game.WaitUntil(AdsManager.Instance.HasVideoRewawrded);
        // Created directly and not through Open, whose 0.8 seconds would give the arrow time to
        // move.
        var win = UIPopUpManager.Instance.CreatePopUp<UI_PopUpWin>(GameDataFilePath.UI_POPUP_WIN, hasBlackBG: false);
        if (askAtOnce)
        {
            win.OnClickAds();
        }
        else
        {
            Game.TapWhenReady(UI_PopUpWin.AdButtonName, win);
        }

        var bonus = win.TotalBonus;
        Assert.InRange(bonus, 2 * GameConstant.LEVEL_COMPLETE_VALUE, 5 * GameConstant.LEVEL_COMPLETE_VALUE);
        Game.WatchRewardedAd();
        if (leaveAtOnce)
        {
            SceneLoader.Load((int)MySceneID.MainGame);
            Game.Step();
            // One step after the load the pop-up is gone, so the bonus has to be paid without its
            // animation finishing.
            Assert.False(win.IsAlive);
            LeaveAndComeHome();
        }

        AssertSettlesAt(coins + bonus);
        // Comparing the whole sequence checks the count as well as the amount: a single event with
        // the full bonus, not a base payment with a second one for the rest.
        Assert.Equal([$"{bonus}"], Game.Analytics(TrackingEventName.EARN_VIRTUAL_CURRENCY).Where(logged => logged["source"] == UI_PopUpWin.CoinSource).Select(logged => logged["value"]));
    }

    /// <summary>
    /// Five zones of width 100 centred on zero span -250 to 250, and each includes its left edge
    /// but not its right.
    /// </summary>
    [Fact]
    public void ZonesPayTwoThreeFiveThreeTwoAndABoundaryBelongsToTheZoneOnItsRight()
    {
        var zones = MultiplierBonusRange.Row(5, 100);
        // -150.01 is still in zone 0 while -150 opens zone 1; the right edge of zone 2 already
        // belongs to zone 3; 249.9 is the last stretch of zone 4. At 250 the row has ended and the
        // index is -1.
        float[] positions = [-250, -150.01f, -150, 0, zones[2].maxPosX, 249.9f];
        Assert.Equal([0, 0, 1, 2, 3, 4], positions.Select(x => MultiplierBonusRange.IndexOf(zones, x)));
        Assert.Equal(-1, MultiplierBonusRange.IndexOf(zones, 250));
        // Index 5 lies past the last zone and still gives 2, so the multiplier does not drop below
        // double there.
        Assert.Equal([2, 3, 5, 3, 2, 2], Enumerable.Range(0, 6).Select(UI_PopUpWin.MultiplierOf));
    }

    /// <summary>
    /// The price is 900: with 899 coins the pop-up stays and keeps the coins, with exactly 900 it
    /// closes and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(899, true)]
    [InlineData(900, false)]
    public void ContinuingCostsItsPriceOnlyWhenItCanBePaid(int coins, bool staysOpen)
    {
        Player.Coin = coins;
        var popUp = Open<UI_PopUpContinue>(GameDataFilePath.UI_POPUP_CONTINUE);
        Game.Tap($"{GameConstant.LEVEL_CONTINUE_PRICE}", popUp);
        Game.Run(1);
        Assert.Equal((staysOpen, staysOpen ? coins : 0), (popUp.Node.Active, Player.Coin));
    }

    /// <summary>
    /// Both ways out close the pop-up, but only declining goes on to the failed one. It is opened
    /// again in between because the ad has already closed it.
    /// </summary>
    [Fact]
    public void ContinuingForAnAdClosesAndDecliningLeadsToTheFailedPopUp()
    {
        var popUp = Open<UI_PopUpContinue>(GameDataFilePath.UI_POPUP_CONTINUE);
        Game.Tap(UI_PopUpContinue.ReviveText, popUp);
        Game.WatchRewardedAd();
        Game.Run(1);
        Assert.False(popUp.Node.Active);

        popUp = Open<UI_PopUpContinue>(GameDataFilePath.UI_POPUP_CONTINUE);
        Game.Tap(UI_PopUpContinue.DeclineText, popUp);
        Game.Run(1);
        Assert.False(popUp.Node.Active);
        Assert.True(Game.WaitFor<UI_PopUpFailed>().Node.Active);
    }

    /// <summary>
    /// Retrying with no life left keeps the pop-up open, and level 1 has no button for going home.
    /// </summary>
    [Theory]
    [InlineData(1, 5, false, false)]
    [InlineData(2, 5, true, false)]
    [InlineData(2, 0, true, true)]
    public void TheFailedPopUpOffersHomeAfterLevelOneAndRetriesOnlyWithALife(int level, int lives, bool showsHome, bool staysOpen)
    {
        Player.Level = level;
        Player.LivesData.Lives = lives;

        var popUp = Open<UI_PopUpFailed>(GameDataFilePath.UI_POPUP_FAILED);
        Assert.Equal(showsHome, Game.CanTap(UI_PopUpFailed.HomeText, popUp));
        Game.Tap(UI_PopUpFailed.RetryText, popUp);
        Game.Run(1);
        Assert.Equal(staysOpen, popUp.Node.Active);
    }

    [Fact]
    public void GivingUpShowsTheStarsAtStakeAndRunsItsActionOnce()
    {
        // Set before the pop-up opens, because this is the number it is expected to display.
        QBPlayerPrefsDefine.StarCollectedInLevel = 3;
        var quits = 0;
        var popUp = Open<UI_PopUpGiveUp>(UI_PopUpGiveUp.TemplatePath);
        popUp.Setup("Leave the show?", () => quits++);
        // The second Setup must replace the first action and not join it: with both attached, one
        // tap would already count 2.
        popUp.Setup("Leave the show?", () => quits++);
        Game.Run(0.1f);
        Assert.True(Game.Shows("3", popUp));
        Assert.True(Game.Shows("Leave the show?", popUp));

        Game.Tap(UI_PopUpGiveUp.QuitText, popUp);
        Game.Tap(UI_PopUpGiveUp.QuitText, popUp);
        Assert.Equal(1, quits);
    }

    /// <summary>
    /// The second round shows that the timer starts again on a later showing.
    /// </summary>
    [Fact]
    public void TheHardLevelNoticeClosesItselfOnEveryShowing()
    {
        for (var showing = 0; showing < 2; showing++)
        {
            var popUp = UIPopUpManager.Instance.CreatePopUp(GameDataFilePath.UI_POPUP_HARD_LEVEL, hasBlackBG: false);
            // The two runs stop 0.2 seconds before and 0.2 seconds after ShowSeconds, which pins
            // the closing to that window.
            Game.Run(UI_PopUpHardLevel.ShowSeconds - 0.2f);
            Assert.True(popUp.Active);
            Game.Run(0.4f);
            Assert.False(popUp.Active);
        }
    }

    [Fact]
    public void TheBoosterTutorialFliesItsBoosterIntoItsSlotOnceAndThenCloses()
    {
        for (var showing = 0; showing < 2; showing++)
        {
            var popUp = Open<UI_PopUpBoosterTut>(GameDataFilePath.UI_POPUP_BOOSTER_TUT);
            // The slot is hidden until the claim, so the search has to include inactive nodes.
            var slot = popUp.Node.FindAll<UIBoosterReward>(includeInactive: true).Single();
            Assert.False(slot.Node.ActiveInScene);

            Game.Tap(UI_PopUpBoosterTut.ClaimText, popUp);
            Game.Run(0.1f);
            // Tapped again 0.1 seconds into the flight; the single "Flying" image below shows that
            // no second booster set off.
            Game.Tap(UI_PopUpBoosterTut.ClaimText, popUp);
            Assert.True(popUp.IsClaimed);
            Assert.True(slot.Node.ActiveInScene);
            Assert.Single(popUp.Node.FindAll<Image>(), image => image.Node.Name.StartsWith("Flying", StringComparison.Ordinal));

            Game.Run(2.5f);
            Assert.False(popUp.Node.Active);
            // Hidden nodes are searched too, since a leftover flying image would otherwise go
            // unnoticed and spoil the next showing.
            Assert.DoesNotContain(popUp.Node.FindAll<Image>(includeInactive: true), image => image.Node.Name.StartsWith("Flying", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Runs 0.8 seconds after creating the pop-up so that it has faded in and takes taps when the
    /// caller gets it.
    /// </summary>
    private T Open<T>(string path)
        where T : Component
    {
        var popUp = UIPopUpManager.Instance.CreatePopUp<T>(path, hasBlackBG: false);
        Game.Run(0.8f);
        return popUp;
    }
}
