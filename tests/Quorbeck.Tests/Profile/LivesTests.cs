/*
 * Checks the life counter, the pop-up that offers more lives, and the rule that lives come only
 * from a grant and never pass the maximum. Tests put a LivesData made by Record into the player,
 * place a counter with PlaceWidget and compare both with the record after coins, ads, waiting or a
 * restart. The record must be set before the counter and the pop-up open, so that they start from
 * it.
 */
namespace Quorbeck.Tests.Profile;

public sealed class LivesTests : CoinCounterTest
{
    /// <summary>
    /// Buttons are found by the text they show, so the configured price doubles as the name of the
    /// button that buys with coins.
    /// </summary>
    private static readonly string Price = $"{MoreLivesConfig.Load().CoinPrice}";

    // A null count leaves the record of a new profile as it is: no lives and a refill time long past.
    [Theory]
    [InlineData(null, 0, false, true, true)]
    [InlineData(3, 3, false, true, true)]
    [InlineData(GameConstant.MAX_LIVES, 0, true, false, false)]
    [InlineData(GameConstant.MAX_LIVES + 2, 0, true, false, false)]
    public void TheCounterAndTheOffersFollowTheRecordAndNoRefillChangesIt(int? lives, int refillSecondsAhead, bool showsFull, bool showsPlus, bool offers)
    {
        if (lives is { } count)
        {
            // A refill of 0 seconds ahead stands for the minimum date, a time long past, and not
            // for a refill due now.
            Player.LivesData = Record(count, refillSecondsAhead > 0 ? Clock.Now.AddSeconds(refillSecondsAhead) : DateTime.MinValue);
        }

        var widget = PlaceWidget();
        // Taken from the player and not from the parameter, so the row with a null count works
        // too. With two lives above the maximum the surplus must be shown and kept, not cut off.
        var expected = $"{Player.LivesData.Lives}";
        Assert.True(Game.Shows(expected, widget));
        Assert.Equal((showsFull, showsPlus), (Game.Shows(UI_LivesController.FullText, widget), Game.CanTap("plus", widget)));

        // A refill time already past is handed over as a negative time: the count-down stands at zero.
        Assert.Equal(!showsFull && refillSecondsAhead <= 0, Game.Shows("00:00", widget));

        var popUp = UI_PopUpMoreLive.Open();
        Game.Run(0.5f);
        Assert.Equal((offers, offers), (Game.CanTap(Price, popUp), Game.CanTap("Free", popUp)));
        // The text for full lives appears exactly when neither offer can be tapped.
        Assert.Equal(!offers, Game.Shows(UI_PopUpMoreLive.FullText, popUp));

        // Time passing, a refill coming due and a restart hours later bring no life.
        Game.Run(refillSecondsAhead + 2);
        // The run lasted two seconds beyond the refill time, so an automatic refill would already
        // show here.
        Assert.True(Game.Shows(expected, widget));
        Game.Restart(away: TimeSpan.FromHours(5));
        Assert.Equal(expected, $"{Player.LivesData.Lives}");
        Game.ReachHome();
        // A fresh counter is placed because the restart ended the game that the first one belonged
        // to.
        Assert.Equal(showsPlus, Game.CanTap("plus", PlaceWidget()));
    }

    /// <summary>
    /// A life costs 300 coins (1000 to 700), while an ad leaves the coins alone. The rows with 4
    /// lives reach 5 and those with fewer stop below, which covers the counter with and without its
    /// text for full lives.
    /// </summary>
    [Theory]
    [InlineData(1000, 3, true, 4, 700)]
    [InlineData(1000, 4, true, 5, 700)]
    [InlineData(100, 4, false, 5, 100)]
    [InlineData(100, 0, false, 1, 100)]
    public void MoreLivesGrantsOneLifeForCoinsOrAnAdAndCloses(int coins, int lives, bool byCoins, int livesAfter, int coinsAfter)
    {
        (Player.Coin, Player.LivesData) = (coins, Record(lives, Clock.Now.AddMinutes(10)));
        var widget = PlaceWidget();
        var popUp = UI_PopUpMoreLive.Open();
        Game.Run(0.5f);
        if (byCoins)
        {
            Game.TapWhenReady(Price, popUp);
        }
        else
        {
            Game.TapWhenReady("Free", popUp);
            Game.WatchRewardedAd();
        }

        Game.Run(1);
        Assert.Equal((livesAfter, coinsAfter, false), (Player.LivesData.Lives, Player.Coin, popUp.Node.Active));
        Assert.True(Game.Shows($"{livesAfter}", widget));
        Assert.Equal(livesAfter == GameConstant.MAX_LIVES, Game.Shows(UI_LivesController.FullText, widget));
    }

    [Fact]
    public void TheGrantNeverPassesTheMaximum()
    {
        Player.LivesData = Record(GameConstant.MAX_LIVES - 1, DateTime.MinValue);
        // AddLives returns how many lives were really added: from one below the maximum a request
        // for 3 gives 1, and the next gives 0. The call stands first in the tuple, so Lives is
        // read after the grant.
        Assert.Equal((1, GameConstant.MAX_LIVES), (Player.AddLives(3), Player.LivesData.Lives));
        Assert.Equal((0, GameConstant.MAX_LIVES), (Player.AddLives(1), Player.LivesData.Lives));
    }

    /// <summary>
    /// Both failed attempts must leave lives and coins as they were and the offer open, so the
    /// player can try the other way.
    /// </summary>
    [Fact]
    public void TooFewCoinsShowTheNoticeAndAnAdClosedEarlyGrantsNothing()
    {
        (Player.Coin, Player.LivesData) = (100, Record(2, Clock.Now.AddMinutes(10)));
        var popUp = UI_PopUpMoreLive.Open();
        Game.Run(0.5f);
        Game.TapWhenReady(Price, popUp);
        Game.Run(1);
        Assert.True(Game.Shows(UI_PopUpMoreLive.NotEnoughCoinsTitle) && Game.Shows(UI_PopUpMoreLive.NotEnoughCoinsText));
        Assert.Equal((2, 100, true), (Player.LivesData.Lives, Player.Coin, popUp.Node.Active));
        // The notice is the newest pop-up, so this closes it and leaves the offer beneath free to
        // be tapped.
        UIPopUpManager.Instance.CloseNewestPopUp();
        Game.Run(0.5f);

        Game.TapWhenReady("Free", popUp);
        Game.CloseRewardedAdEarly();
        Game.Run(1);
        Assert.Equal((2, 100, true), (Player.LivesData.Lives, Player.Coin, popUp.Node.Active));
    }

    /// <summary>
    /// The refill time is set through the object LivesData already holds; the caller then assigns
    /// the finished record to the player.
    /// </summary>
    private static LivesData Record(int lives, DateTime nextRefill)
    {
        var data = new LivesData { Lives = lives };
        data.NextTimeRegenLives.SetTime(nextRefill);
        return data;
    }

    /// <summary>
    /// Puts the counter on a screen of its own and runs briefly, so its texts are up to date before
    /// a test reads them.
    /// </summary>
    private UI_LivesController PlaceWidget()
    {
        var widget = new UI_LivesController();
        SceneLoader.Add(Kit.Screen("Stage", SortOrder.PopUps).Add(widget));
        Game.Run(0.1f);
        return widget;
    }
}
