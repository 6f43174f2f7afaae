/*
 * Plays a new player's first session from launch to first photo, then restarts and checks that
 * everything is still there. It launches the game without skipping the tutorials, because
 * following them is part of the test. The helpers run in order: dress in each category, take the
 * photo, copy it to the gallery from the album, and after the restart inspect the photo and avatar
 * files.
 */
namespace Quorbeck.Tests.DressUp;

public sealed class FirstPlayTests
{
    [Fact]
    public void ANewPlayerIsLedToHerFirstPhotoAndFindsEverythingAgainAfterARestart()
    {
        using var game = GameHarness.Launch();
        game.ReachHome();
        Assert.False(game.CanTap("Battle"));
        game.FollowTutorial();
        game.ReachScene(MySceneID.MainGame);
        Assert.Equal(EClothingCategory.Hair, game.Find<ClothingItemScroller>().CurrentCategory);
        // The tutorial comes in two parts: the first leads into the dress-up scene, the second
        // carries on there, starting from the hair category.
        game.FollowTutorial();

        var outfit = DressInEveryCategory(game);
        game.OpenPreview(ETheme.Holiday);
        var photoPath = game.TakePhoto();
        SaveToGalleryFromTheAlbum(game);
        game.Restart();
        game.ReachHome();

        Assert.Equal(2, ProfileManager.Instance.Level);
        Assert.Equal("2", Assert.Single(game.Analytics("level_completed"))["level"]);
        Assert.Equal(TutorialType.None, TutorialController.Instance!.TutType);
        // Both sides are sorted because the order of the categories does not matter here, just the
        // set of items.
        Assert.Equal(outfit.Order(), game.Find<CharacterDressUp>().CurrentClothingItem.Values.Select(item => item.ItemName).Order());
        Assert.Equal(File.ReadAllBytes(photoPath), File.ReadAllBytes(Directory.GetFiles(Path.Combine(game.PicturesFolder, "Quorbeck_DressUp")).Single()));
        AssertPhotoAndAvatar(game, photoPath);
    }

    /// <summary>
    /// Earns coins by an ad when a hat proves too dear and then buys it, earns the shoes by an ad, and takes free items
    /// for the rest. Returns what she ends up in.
    /// </summary>
    private static List<string> DressInEveryCategory(GameHarness game)
    {
        var outfit = new List<string>();
        foreach (var category in Enum.GetValues<EClothingCategory>())
        {
            var payType = category switch { EClothingCategory.Hat => EPayType.Coin, EClothingCategory.Shoes => EPayType.Ads, _ => EPayType.Free };
            // The price cap applies to the hat: at most EARN_COIN, so the coins from one ad are
            // enough to buy it.
            var item = Wardrobe.Items.GetCategoryList(category)
                .Last(item => item.PayType == payType && !item.IsDefault && item is not ClothingItemSO { Price: > UI_PopUpNotEnoughCoin.EARN_COIN });
            // For the hat this first try fails for lack of coins and offers the ad; the second
            // Wear, after the ad, makes the purchase.
            game.Wear(item.ItemName);
            if (item is ClothingItemSO { PayType: EPayType.Coin, Price: var price })
            {
                game.TapWhenReady("Watch");
                game.WatchRewardedAd();
                game.Wear(item.ItemName);
                // She starts with no coins, so the balance is the reward less the price; a hat
                // charged twice or not at all would show here.
                Assert.Equal(UI_PopUpNotEnoughCoin.EARN_COIN - price, ProfileManager.Instance.Coin);
            }
            else if (payType == EPayType.Ads)
            {
                game.WatchRewardedAd();
            }

            // The full outfit is worn but not listed, because a separate put on later replaces it.
            // This depends on the order of the enum: a full outfit worn last would cover the
            // separates.
            outfit.AddRange(category == EClothingCategory.FullOutfit ? [] : [item.ItemName]);
        }

        return outfit;
    }

    private static void SaveToGalleryFromTheAlbum(GameHarness game)
    {
        game.TapWhenReady("Album");
        game.ReachHome();
        game.TapWhenReady("Zoom", game.Find<UIPopUpAlbum>());
        game.Tap("Save");
        game.WaitUntil(() => game.Shows(UIPopUpAlbum.SavedText));
    }

    private static void AssertPhotoAndAvatar(GameHarness game, string photoPath)
    {
        using var photo = Texture.Decode(File.ReadAllBytes(photoPath))!;
        using var avatar = Texture.Decode(File.ReadAllBytes(Path.Combine(game.DataFolder, "Screenshots", "ava.png")))!;
        // Turns a running index into column and row: in a picture 10 wide, index 23 is column 3,
        // row 2.
        var pixels = Enumerable.Range(0, avatar.Width * avatar.Height).Select(i => avatar[i % avatar.Width, i / avatar.Width]);

        // The unescaped dots match either path separator, so the pattern holds on each system.
        Assert.Matches(@"Screenshots.Characters.Character_20260311_\d{6}\.jpg$", photoPath);
        Assert.True(photo.Width >= 1080);
        // The corner must be fully transparent and the centre fully opaque, so the avatar is cut
        // out and not a plain rectangle.
        Assert.Equal((0, 1), (avatar[0, 0].A, avatar[avatar.Width / 2, avatar.Height / 2].A));
        Assert.DoesNotContain(pixels, pixel => pixel is { A: > 0.1f, G: > 0.7f, R: < 0.3f, B: < 0.3f });
    }
}
