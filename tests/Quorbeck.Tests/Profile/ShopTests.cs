/*
 * Checks the shop as a player uses it from the home screen: the free coin cell, the short and full
 * lists of packs, the shop page, the pop-up for too few coins and the turning carousel. The tests
 * tap controls by their labels, let game time or the clock move on, and then compare the balance,
 * the cells shown and the analytics. OpenFullShop brings up the pop-up with its full list, where
 * the free coin cell appears. The counter checks come from the base class CoinCounterTest.
 */
namespace Quorbeck.Tests.Profile;

public sealed class ShopTests : CoinCounterTest
{
    [Fact]
    public void TheFreeClaimAndFiveAdClaimsUseUpTheCellUntilTheNextDay()
    {
        // Holds the expected balance and is raised by 50 inside the checks below as each claim
        // pays.
        var coins = Player.Coin;
        var shop = OpenFullShop();
        Game.Tap("Claim", shop);
        AssertSettlesAt(coins += 50);
        Assert.False(Game.CanTap("Claim", shop));

        for (var left = 5; left > 0; left--)
        {
            Game.TapWhenReady($"{left} FREE", shop);
            Game.WatchRewardedAd();
            AssertSettlesAt(coins += 50);
            // After an ad the cell counts down from nearly five minutes, except after the fifth,
            // when nothing is left to wait for.
            Assert.Equal(left > 1, Game.Shows("04m: 5", shop));
            Assert.False(Game.Shows("FREE", shop));
            // Skips 297 seconds of the cooldown and leaves the rest to TapWhenReady. The last
            // round adds nothing, so the clock stays near the time of that claim for the check a
            // day later.
            Game.Clock.Advance(TimeSpan.FromSeconds(left > 1 ? 297 : 0));
        }

        Assert.False(Game.Has<ShopFreeCoin>());
        Game.Restart();
        Game.ReachHome();
        OpenFullShop();
        Assert.False(Game.Has<ShopFreeCoin>());

        // The same time of day as the last claim, which must not read as its cooldown.
        Game.Restart(away: TimeSpan.FromDays(1));
        Game.ReachHome();
        shop = OpenFullShop();
        Game.Tap("Claim", shop);
        AssertSettlesAt(coins + 50);
        Assert.True(Game.CanTap("5 FREE", shop));
    }

    [Theory]
    [InlineData("", "FashionPack RemoveAds Coin1 Coin2")]
    [InlineData("FashionPack", "RemoveAds Coin5 Coin1 Coin2")]
    [InlineData("FashionPack RemoveAds", "Coin5 Coin1 Coin2")]
    public void TheShortListOffersWhatIsNotBoughtAndReturnsOnEveryOpening(string bought, string offered)
    {
        // An empty string gives no products, so the first case has nothing bought.
        foreach (var product in bought.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Player.IAPSaveProduct(ShopPackCatalogue.Of(Enum.Parse<IAPProductEnum>(product)).ProductID);
        }

        var shop = OpenFullShop();
        Game.Tap("close", shop);
        Game.WaitUntil(() => !shop.IsRunning);
        UIButtonShop.OnClickBtnShop();
        Game.Run(0.5f);

        // The second opening has to reuse the pop-up that was closed, not build another beside it.
        Assert.Same(shop, Assert.Single(SceneLoader.FindAll<UIPopUpShop>()));
        // The shop was left with its full list open and must come back short. Coin5 moves in once
        // FashionPack is bought, while a bought RemoveAds simply drops out.
        Assert.Equal(offered, string.Join(' ', shop.Node.FindAll<ShopPackNormal>().Select(pack => pack.productEnum)));
        Assert.Equal(2, Game.Analytics("iap_shop_show").Count);
    }

    [Fact]
    public void TheShopPageStaysInFullWhileTouchedAndBuyingGrantsNothing()
    {
        var coins = Player.Coin;
        var page = Game.Find<UIShopPage>();
        Game.Tap("Shop tab");
        Game.Run(0.5f);
        Game.ScrollTo(Game.Find("Show More", page));
        Game.Tap("Show More", page);
        Game.Run(1);
        Game.Tap("Buy", page);
        AssertSettlesAt(coins);

        Assert.True(Game.Shows("Purchases are not available"));
        Assert.Empty(Player.UserData.ListIAPPurchased);
        // The free coin cell belongs to the full list, so its presence shows that buying did not
        // fold the page.
        Assert.True(Game.Has<ShopFreeCoin>());
        Assert.Single(Game.Analytics("iap_shop_show"));

        // The notice about purchases lies on top and has to go before the tab can be tapped.
        UIPopUpManager.Instance.CloseNewestPopUp();
        Game.TapWhenReady("Home tab");
        Game.Run(0.5f);
        // Leaving the page folds the list again.
        Assert.False(Game.Has<ShopFreeCoin>());
    }

    [Fact]
    public void ThePlusOnTheShopPageOpensItsFullListRatherThanASecondShop()
    {
        Game.Tap("Shop tab");
        Game.Run(0.5f);
        Game.TapWhenReady("plus");
        Game.Run(0.5f);

        // On the shop page the plus unfolds the list in place; from the home tab, further down, it
        // opens the pop-up.
        Assert.False(Game.Has<UIPopUpShop>());
        Assert.True(Game.Has<ShopFreeCoin>());

        Game.TapWhenReady("Home tab");
        Game.Run(0.5f);
        Game.TapWhenReady("plus");
        Assert.NotNull(Game.WaitFor<UIPopUpShop>());
    }

    [Fact]
    public void NotEnoughCoinsPaysOnlyForAnAdWatchedToItsEnd()
    {
        var coins = Player.Coin;
        var popUp = UIPopUpManager.Instance.CreatePopUp(GameDataFilePath.UI_POPUP_NOT_ENOUGH_COIN, hasBlackBG: false);
        Game.TapWhenReady("Watch", popUp);
        // Closing the ad early pays nothing and leaves the pop-up open, so Watch can be tapped
        // again.
        Game.CloseRewardedAdEarly();
        AssertSettlesAt(coins);

        Game.TapWhenReady("Watch", popUp);
        Game.WatchRewardedAd();
        AssertSettlesAt(coins + 200);
        Assert.False(popUp.Active);
    }

    [Fact]
    public void TheCarouselTurnsByItselfAndByLongSwipesWhichNeverWrap()
    {
        var carousel = new UIShopBundleFlow();
        SceneLoader.Add(Kit.Screen("Stage", SortOrder.PopUps).Add(carousel));
        Game.Run(3.1f);
        Assert.Equal(1, carousel.CurrentPage);

        // From page 1, a swipe of 80 is too short to turn. One of -120 leads to page 2, a second
        // stays there as it is the last, 120 goes back to 1, and -120 ends on 2.
        foreach (var (swipe, page) in new[] { (-80, 1), (-120, 2), (-120, 2), (120, 1), (-120, 2) })
        {
            Game.Drag(carousel, new(swipe, 0));
            Assert.Equal(page, carousel.CurrentPage);
        }

        // The timer does wrap, unlike a swipe: it goes from the last page, 2, to page 0.
        Game.Run(3.1f);
        Assert.Equal(0, carousel.CurrentPage);
        Assert.Equal(3, carousel.Node.FindAll<ShopPackNormal>().Count);
    }

    /// <summary>
    /// Needs a screen whose plus opens the pop-up, such as the home tab. The half second at the end
    /// lets the list unfold before a test looks for its cells.
    /// </summary>
    private UIPopUpShop OpenFullShop()
    {
        Game.TapWhenReady("plus");
        var shop = Game.WaitFor<UIPopUpShop>();
        Game.TapWhenReady("Show More", shop);
        Game.Run(0.5f);
        return shop;
    }
}
