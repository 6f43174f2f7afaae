/*
 * Plays the dress-up scene through the game harness and checks how tapping an item in the grid
 * leads to wearing, buying or unlocking it. Most cases take the first item of one payment type,
 * put the profile in a known state, tap with Game.Wear, and then read ownership, the worn list and
 * the visible texts. Coin items need the full price, ad items need a finished ad, and showpieces
 * are worn without being owned. The last two cases cover the camera framing around a preview and
 * leaving the level.
 */
namespace Quorbeck.Tests.DressUp;

public sealed class ItemGridTests : DressUpTest
{
    [Fact]
    public void AnItemIsBoughtOnlyWithItsWholePriceAndOnlyOnce()
    {
        var item = FirstItem(EPayType.Coin);
        // Leaves the balance exactly one coin short, whatever it was before: with a price of 500
        // and 80 coins held, this earns 419 and makes 499.
        Profile.CurrencyCoinEarn(item.Price - 1 - Profile.Coin, "test");
        Game.Wear(item.ItemName);
        Assert.True(UIPopUpManager.Instance.IsAnyPopupActive());
        Assert.False(Owns(item) || Worn.Contains(item.ItemName));

        UIPopUpManager.Instance.CloseNewestPopUp();
        Profile.CurrencyCoinEarn(1, "test");
        // The item is named twice with another between them, so its second tap meets an item
        // already owned. The balance must still end at 0 with no price left on the cell.
        Game.Wear(item.ItemName, "Everyday Hair", item.ItemName);

        Assert.True(Owns(item) && Worn.Contains(item.ItemName));
        Assert.Equal(0, Profile.Coin);
        Assert.Empty(Game.VisibleTexts(Game.FindItem(item.ItemName)));
        Assert.Equal(["0"], Game.VisibleTexts(Game.Find<UIUserInformation>()));
    }

    [Fact]
    public void CoinsWatchedForWhenShortShowOnTheCounterAtOnceAndThenBuyTheItem()
    {
        var item = FirstItem(EPayType.Coin);
        var counter = Game.Find<UIUserInformation>();
        Profile.CurrencyCoinEarn(item.Price - 1 - Profile.Coin, "test");
        Game.Wear(item.ItemName);
        Game.TapWhenReady("Watch");
        Game.WatchRewardedAd();
        Game.Run(1);
        Assert.False(UIPopUpManager.Instance.IsAnyPopupActive());
        // The ad pays 200 coins, so one coin short becomes price - 1 + 200 = price + 199. After
        // the purchase below, 199 remain.
        Assert.Equal([$"{item.Price + 199}"], Game.VisibleTexts(counter));

        Game.Wear(item.ItemName);
        Game.Run(1);
        Assert.True(Owns(item));
        Assert.Equal(["199"], Game.VisibleTexts(counter));
    }

    [Fact]
    public void AnAdUnlocksTheItemThatWasTappedEvenWhenItsCellHasBeenReused()
    {
        var item = FirstItem(EPayType.Ads);
        Game.Wear(item.ItemName);
        Game.CloseRewardedAdEarly();
        Assert.False(Owns(item) || Worn.Contains(item.ItemName));

        Game.Wear(item.ItemName);
        // Changing the category while the ad is pending gives the grid's cells other items. The
        // reward must still go to the item that was tapped, not to whatever its cell shows now.
        Game.Find<ClothingItemScroller>().UpdateView(EClothingCategory.Shirt);
        Game.WatchRewardedAd();

        Assert.Equal([item.ItemName], Profile.OwnedItem.ListOwnedItem.Select(owned => owned.ItemName));
        Assert.Equal([item.ItemName, "Everyday Eyes", "Gentle Smile", "Everyday Tee", "Everyday Shorts"], Worn);
    }

    [Fact]
    public void AShowpieceIsOnTheDollInTheFrameOfItsTapAndIsNeverOwned()
    {
        var item = FirstItem(EPayType.IAP, EClothingCategory.Hat);
        var hat = Game.Find<CharacterDressUp>().AnimController.SkeletonAnimation.Skeleton.FindSlot("hat")!;

        Game.Wear(item.ItemName);

        // Nothing is run between the tap and this check, so art that arrived some frames later
        // would fail here.
        Assert.Same(Wardrobe.ArtOf([item]).First(), hat.Attachment);
        Assert.False(Owns(item));
    }

    [Fact]
    public void TheWheelReachesTheLastTabAndThePreviewComesBackToItsFraming()
    {
        var (camera, zoom) = (Game.Find<CharacterDressUp>().CharacterCamera, GameGlobalConfig.Instance.ZoomConfig);
        Assert.Equal(zoom.ZoomHalfBody, camera.Framing);

        Game.Wheel(Game.Find<ClothingTypeScroller>(), -20);
        Game.TapWhenReady<UIClothingType>(tab => tab.Category == EClothingCategory.Wings);
        Game.Run(1);
        Game.OpenPreview(ETheme.Sport);
        Assert.NotSame(CharacterDressUp.Room, Game.Find<CharacterDressUp>().Background);
        Game.Tap("Back");
        Game.Run(1);

        Assert.Equal(zoom.ZoomFullBody, camera.Framing);
        Assert.Same(CharacterDressUp.Room, Game.Find<CharacterDressUp>().Background);
    }

    [Fact]
    public void LeavingFailsTheLevelAndKeepsNothing()
    {
        Game.Wear("Sunset Waves");
        Game.Tap("home");
        Game.ReachHome();

        Assert.Equal("1", Assert.Single(Game.Analytics("level_fail"))["level"]);
        Assert.DoesNotContain("Sunset Waves", Worn);
    }
}
