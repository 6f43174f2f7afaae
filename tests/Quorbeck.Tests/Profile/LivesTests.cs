namespace Quorbeck.Tests.Profile;

public sealed class LivesTests : CoinCounterTest
{
    private static readonly TimeSpan Regen = ProfileManager.LifeRegenTime;

    [Fact]
    public void LivesComeBackOneARegenerationApartAcrossRestartsAndStopWhenFull()
    {
        Assert.Equal(GameConstant.MAX_LIVES, Player.Lives);
        PlayLevels(3);
        Game.Run(1);

        var widget = PlaceWidget();
        Assert.True(Game.Shows("2", widget));
        Assert.True(Game.Shows("29:59", widget) || Game.Shows("30:00", widget));
        Assert.True(Game.CanTap("plus", widget));

        Game.Restart(away: Regen - TimeSpan.FromMinutes(1));
        Assert.Equal(2, Player.Lives);
        Game.Restart(away: TimeSpan.FromMinutes(2));
        Assert.Equal(3, Player.Lives);

        // The second life is due a regeneration after the first, not after the restart.
        Game.Restart(away: Regen - TimeSpan.FromSeconds(30));
        Assert.Equal(4, Player.Lives);
        Game.Restart(away: Regen * 5);
        Assert.Equal((GameConstant.MAX_LIVES, TimeSpan.Zero), (Player.Lives, Player.TimeToNextLife));

        Game.ReachHome();
        widget = PlaceWidget();
        Assert.True(Game.Shows(UI_LivesController.FullText, widget));
        Assert.False(Game.CanTap("plus", widget));
    }

    [Fact]
    public void TheWidgetCountsALifeBackAndAClockTurnedBackNeverLengthensTheWait()
    {
        PlayLevels(1);
        var widget = PlaceWidget();
        Game.Run((float)Regen.TotalSeconds + 2);
        Assert.True(Game.Shows(UI_LivesController.FullText, widget));

        PlayLevels(2);
        Player.LivesData.NextTimeRegenLives.SetTime(Clock.Now.AddDays(3));
        Assert.Equal(3, Player.Lives);
        Assert.InRange(Player.TimeToNextLife, TimeSpan.Zero, Regen);
    }

    [Fact]
    public void UnlimitedLivesCostNoLifeAndShowTheirOwnCountDown()
    {
        PlayLevels(1);
        Player.AddUnlimitedLives(TimeSpan.FromMinutes(10));
        Player.AddUnlimitedLives(TimeSpan.FromMinutes(10));
        var widget = PlaceWidget();
        Assert.True(Game.Shows("20:00", widget) || Game.Shows("19:59", widget));

        Assert.True(Player.ReduceLives());
        Assert.Equal(GameConstant.MAX_LIVES - 1, Player.Lives);
        Game.Run(20 * 60 + 2);
        Assert.False(Player.IsUnlimitedLives);
        Assert.True(Game.Shows($"{GameConstant.MAX_LIVES - 1}", widget));
    }

    [Theory]
    [InlineData(1000, 3, true, false, 4, 700)]
    [InlineData(1000, 4, true, false, 5, 700)]
    [InlineData(100, 3, true, true, 3, 100)]
    [InlineData(100, 3, false, false, 4, 100)]
    [InlineData(100, 0, false, false, 1, 100)]
    public void MoreLivesSellsOneLifeForCoinsOrAnAd(int coins, int lives, bool byCoins, bool staysOpen, int livesAfter, int coinsAfter)
    {
        (Player.Coin, Player.LivesData.Lives) = (coins, lives);
        Player.LivesData.NextTimeRegenLives.SetTime(Clock.Now + Regen);
        var popUp = UI_PopUpMoreLive.Open();
        Game.Run(0.5f);
        if (byCoins)
        {
            Game.TapWhenReady("300", popUp);
        }
        else
        {
            Game.TapWhenReady("Free", popUp);
            Game.WatchRewardedAd();
        }

        Game.Run(1);
        Assert.Equal((livesAfter, coinsAfter, staysOpen), (Player.Lives, Player.Coin, popUp.Node.Active));
        Assert.Equal(staysOpen, Game.Shows(UI_PopUpMoreLive.NotEnoughCoinsText));
    }

    [Fact]
    public void MoreLivesOffersNothingWhenFullAndAnAdClosedEarlyGivesNothing()
    {
        Player.Coin = 1000;
        var popUp = UI_PopUpMoreLive.Open();
        Game.Run(0.5f);
        Assert.True(Game.Shows(UI_PopUpMoreLive.FullText, popUp));
        Assert.False(Game.CanTap("Free", popUp));
        Assert.Equal(0, Player.AddLives(1));

        // A life lost while the pop-up is open brings the offers back.
        PlayLevels(1);
        Game.Run(0.2f);
        Game.TapWhenReady("Free", popUp);
        Game.CloseRewardedAdEarly();
        Game.Run(1);
        Assert.Equal((GameConstant.MAX_LIVES - 1, 1000, true), (Player.Lives, Player.Coin, popUp.Node.Active));
    }

    private static void PlayLevels(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Assert.True(Player.ReduceLives());
        }
    }

    private UI_LivesController PlaceWidget()
    {
        var widget = new UI_LivesController();
        SceneLoader.Add(Kit.Screen("Stage", SortOrder.PopUps).Add(widget));
        Game.Run(0.1f);
        return widget;
    }
}
