/*
 * Follows stars from a finished look through the chest bar to the coins paid. Collected and opened
 * stars are separate sums in Saved: a chest is due while the collected sum has reached a target
 * that the opened sum has not. Tests either set those sums directly or earn stars, then run
 * WalkTheStars, which claims each chest that lands. ComeBack is used between steps to check that
 * progress and payment carry over.
 */
namespace Quorbeck.Tests.Features;

/// <summary>The ladder of the settings is 5, 15 and 30 stars.</summary>
public sealed class StarChestTests : GiftTest
{
    private static StarChestService Chest => Service<StarChestService>();

    private static StarChestUserData Saved => ProfileManager.Instance.UserData.starChestUserData;

    /// <summary>
    /// With 35 stars the targets 5, 15 and 30 give three chests, the surplus of 5 starts a new
    /// ladder and reaches its first target, and the fourth chest leaves 5/15. With 33 collected and
    /// 30 opened the old ladder is already paid, so 3 carry over and no chest opens.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 2, 20, 20, "20/30")]
    [InlineData(35, 0, 4, 5, 5, "5/15")]
    [InlineData(30, 0, 3, 0, 0, "0/5")]
    [InlineData(33, 30, 0, 3, 3, "3/5")]
    [InlineData(38, 30, 1, 8, 8, "8/15")]
    public void The_bar_opens_a_chest_for_every_target_reached_and_carries_the_surplus_into_a_new_ladder(
        int collected, int opened, int chests, int endCollected, int endOpened, string count)
    {
        (Saved.SumStarChestColleted, Saved.SumStarChestOpened, Saved.SumStarChest) = (collected, opened, 50);

        Assert.Equal(chests, WalkTheStars());
        // The third sum is a running total: it stays 50 even when a new ladder cuts the other two.
        Assert.Equal((endCollected, endOpened, 50), (Saved.SumStarChestColleted, Saved.SumStarChestOpened, Saved.SumStarChest));
        Assert.Equal(Enumerable.Repeat(StarChestService.ChestCoins, chests), Paid("star_chest"));
        Assert.True(Game.Shows(count, Game.Find<UIButtonStarChest>()), "The button's count follows the chest.");
        Assert.False(HasDot<UIButtonStarChest>());
    }

    [Fact]
    public void The_ladder_rule_and_the_chest_draw()
    {
        // Probes both sides of each target. At 4 opened the target is still 5; at 5 it becomes 15
        // with 5 as the previous one. From 30 on, the id is -1, the target stays 30 and the
        // previous target is 0.
        var steps = new[] { 0, 4, 5, 14, 15, 29, 30, 31 }.Select(opened =>
        {
            Saved.SumStarChestOpened = opened;
            var (target, id) = Chest.GetCurrentTargetStar();
            return (target, id, Chest.GetPreTargetStar(id), Chest.IsOpenAllStar());
        });
        Assert.Equal(
            [(5, 0, 0, false), (5, 0, 0, false), (15, 1, 5, false), (15, 1, 5, false), (30, 2, 15, false), (30, 2, 15, false), (30, -1, 0, true), (30, -1, 0, true)],
            steps);

        for (var i = 0; i < 200; i++)
        {
            var drawn = Chest.TakeReward(i).rewards;
            Assert.Equal(StarChestService.ChestCoins, Assert.IsType<CoinReward>(drawn[0]).Quantity);
            var (first, second) = (Assert.IsType<BoosterReward>(drawn[1]), Assert.IsType<BoosterReward>(drawn[2]));
            // The first booster may not be ShadeReveal and the second must differ from the first;
            // ShadeReveal is accepted in second place.
            Assert.True(first.m_BoosterType != BoosterType.ShadeReveal && second.m_BoosterType != first.m_BoosterType);
        }
    }

    /// <summary>
    /// The wording of each case steers the test through StartsWith and EndsWith, so a reworded case
    /// can silently take another path.
    /// </summary>
    [Theory]
    [InlineData("close the bar before the chest lands")]
    [InlineData("quit before opening")]
    [InlineData("quit after opening")]
    [InlineData("quit while the prizes fly")]
    public void An_opened_chest_is_paid_once_however_its_pop_up_ends(string how)
    {
        Chest.EarnStars(5);
        Game.TapWhenReady<UIButtonStarChest>();
        if (how.StartsWith("close", StringComparison.Ordinal))
        {
            Game.Run(0.5f);
            ClosePopUp();
            Game.Run(2);
            // Closing the bar early must leave the opened sum at 0, so the same 5 stars still
            // yield their chest in the next walk.
            Assert.Equal((false, 0), (Game.Has<UIPopUpReward>(), Saved.SumStarChestOpened));
            Assert.Equal(1, WalkTheStars());
        }
        else
        {
            Game.WaitFor<UIPopUpReward>();
            Game.Run(0.8f);
        }

        if (how.EndsWith("after opening", StringComparison.Ordinal) || how.EndsWith("fly", StringComparison.Ordinal))
        {
            Game.OpenStarChest();
            Game.WaitUntil(() => Game.Shows("Tap to collect"));
            Game.Run(0.8f);
        }

        if (how.EndsWith("fly", StringComparison.Ordinal))
        {
            Game.Tap("Background", Game.Find<UIPopUpReward>());
            Game.Step(5);
        }

        // The first return may settle a chest that was still owed; the second shows that the debt
        // was cleared and is not paid again.
        ComeBack();
        ComeBack();
        Assert.Equal([StarChestService.ChestCoins], Paid("star_chest"));
        Assert.Equal((StarChestService.ChestCoins, 5, 0), (ProfileManager.Instance.Coin, Saved.SumStarChestOpened, Saved.ChestCoinsOwed));
        Assert.Equal(0, WalkTheStars());
    }

    [Fact]
    public void A_finished_look_credits_the_stars_of_what_it_wears_and_they_outlast_a_restart_and_midnight()
    {
        Game.EnterDressUp();
        // Picks at most one free, starred, non-default item per category and stops at three;
        // categories without one give null, which the second OfType drops.
        var starred = Enum.GetValues<EClothingCategory>()
            .Select(category => Wardrobe.Items.GetCategoryList(category).OfType<ClothingItemSO>().FirstOrDefault(item => item is { PayType: EPayType.Free, IsDefault: false, Star: > 0 }))
            .OfType<ClothingItemSO>()
            .Take(3)
            .ToList();
        Game.Wear([.. starred.Select(item => item.ItemName)]);
        // Sums over everything worn, since default items can carry stars too and are credited with
        // the rest.
        var stars = Game.Find<CharacterDressUp>().CurrentClothingItem.Values.Sum(item => item.Star);
        Assert.True(stars >= starred.Count);
        Game.FinishPhoto();

        Assert.True(HasDot<UIButtonStarChest>());
        ComeBack(TimeSpan.FromDays(1));
        Assert.Equal((stars, 0, stars), (Saved.SumStarChestColleted, Saved.SumStarChestOpened, Saved.SumStarChest));
        Assert.True(HasDot<UIButtonStarChest>());
        // The button counts opened stars, so it reads 0/5 although the new stars are collected;
        // the dot is what announces them.
        Assert.True(Game.Shows("0/5", Game.Find<UIButtonStarChest>()));
    }

    /// <summary>Opens the star chest from its button and claims every chest that lands, until the walk ends. Returns how many landed.</summary>
    private int WalkTheStars()
    {
        Game.WaitUntil(() => UIButtonStarChest.Instance is not null);
        // The task is kept and polled, not awaited, because the walk moves on only while this code
        // advances the game.
        var walk = UIButtonStarChest.Instance!.ShowAndGetReward();
        var chests = 0;
        while (true)
        {
            Game.WaitUntil(() => walk.IsCompleted || Game.Has<UIPopUpReward>());
            if (walk.IsCompleted)
            {
                return chests;
            }

            Game.ClaimStarChest();
            chests++;
        }
    }
}
