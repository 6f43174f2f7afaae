/*
 * Plays PvP battles through the running game as a player would, by taps and passing frames, and
 * checks the coins, crowns, counts, analytics and dolls that come of them. Tests start from
 * AtHome, or from AtResult, which enters a battle and opens the result popup directly with a win
 * of 41 points. The managers are reached through static instances, so a test that restarts the
 * game fetches them again before it reads what was saved. Order matters within a battle: it is
 * entered first, then the theme is accepted, and only then come dressing and preview.
 */
namespace Quorbeck.Tests.PvP;

public sealed class BattleFlowTests
{
    /// <summary>
    /// Both outcomes raise the level and count as a battle played, while only the win adds to the
    /// win counts. The base pay is 20 coins for a win and 5 for a loss.
    /// </summary>
    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 5)]
    public void A_battle_played_by_pointer_is_paid_counted_and_saved(bool win, int coins)
    {
        using var game = AtHome();
        var (coinsBefore, level) = (ProfileManager.Instance.Coin, ProfileManager.Instance.LevelPvP);

        var result = game.ReachBattleResult(win);
        var score = result.FinalScore;
        Assert.True(game.Shows(win ? "YOU WIN!" : "YOU LOSE!"));
        // A win may show up to nine points more than the outfit is worth, because a tie is broken
        // in the player's favour. A lost battle shows the outfit score itself.
        Assert.InRange(score - CharacterDressScore.Instance!.CalculateOutfitScore(), 0, win ? 9 : 0);
        game.Run(2);
        // Crowns are one and a half times the score, rounded down: 41 points give 123 / 2 = 61.
        // The bare amount can be expected here because the profile starts without crowns.
        Assert.Equal([$"{score * 3 / 2}"], game.VisibleTexts(game.Find<UICrownHolder>()));
        game.DeclineBattleBonus();
        // Right after the tap the holder still shows the old amount, and it reaches the new one
        // within the next three seconds, so the two checks must stay on either side of that run.
        Assert.Equal([$"{coinsBefore}"], game.VisibleTexts(game.Find<UICoinHolder>()));
        game.Run(3);
        Assert.Equal([$"{coinsBefore + coins}"], game.VisibleTexts(game.Find<UICoinHolder>()));
        // Restarting makes the checks below read what was saved rather than what was still in
        // memory.
        game.Restart();
        game.ReachHome();

        var profile = ProfileManager.Instance;
        var stats = profile.profileDataStat;
        Assert.Equal((coinsBefore + coins, score * 3 / 2, level + 1), (profile.Coin, profile.Crown, profile.LevelPvP));
        Assert.Equal((1, win ? 1 : 0, score, score), (stats.pvpPlayed, stats.pvpWins, stats.totalLikes, stats.bestLikes));
        Assert.Equal(win ? 1 : 0, FeatureManager.Instance.GetFeatureWinCount());
        var events = game.Analytics("level_start", "item_list", "level_completed", "pvp_result");
        Assert.Equal(["level_start", "item_list", "level_completed", "pvp_result"], events.Select(logged => logged.Event));
        Assert.All(events[..3], logged => Assert.Equal("pvp", logged["type"]));
        // The level reported on completion is the one already raised by this battle.
        Assert.Equal($"{level + 1}", events[2]["level"]);
        Assert.Empty(game.ErrorLines);
    }

    [Fact]
    public void Tapping_every_default_cell_leaves_the_untouched_score()
    {
        using var game = AtHome();
        game.EnterBattle();
        game.AcceptTheme();
        var untouched = CharacterDressScore.Instance!.CalculateOutfitScore();

        // The "No ..." cells put nothing on the doll, and the other defaults, the skin tone among them, are what she shows.
        game.DressForBattle(Wardrobe.Items.AllItems.Where(item => item.IsDefault));

        Assert.Equal(100, untouched);
        Assert.Equal(untouched, CharacterDressScore.Instance.CalculateOutfitScore());

        // Another tone does change her, and scores as an item of no stars.
        game.DressForBattle(Wardrobe.Items.AllItems.Where(item => item.Category == EClothingCategory.SkinTone && !item.IsDefault).Take(1));
        // With 100 for the untouched doll, the new tone must bring her to between 110 and 115.
        Assert.InRange(CharacterDressScore.Instance.CalculateOutfitScore() - untouched, 10, 15);
        Assert.Empty(game.ErrorLines);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(30)]
    [InlineData(240)]
    public void The_picture_the_caption_and_the_battle_agree_on_the_theme_at_any_frame_rate(int framesPerSecond)
    {
        using var game = AtHome();
        game.EnterBattle();
        var strip = game.Find<InfiniteSlotScroll>();

        for (var spin = 0; spin < 4; spin++)
        {
            game.TapWhenReady("Change");
            Assert.True(strip.IsSpinning);
            // Passes three seconds of game time at each rate: 15 steps of 0.2 s at 5 frames a
            // second, 720 short ones at 240. The strip must have come to rest by then in either
            // case.
            game.Step(3 * framesPerSecond, 1f / framesPerSecond);

            // The item at rest has its centre within one unit of X = 0. Single also fails the test
            // if the strip stops between two items or two of them overlap there.
            var middle = strip.GetAllItems().Single(item => MathF.Abs(item.Cell.Node.WorldRect.Center.X) < 1);
            Assert.Same(strip.ThemeData.ThemeSprite, middle.image!.Sprite);
            Assert.True(game.Shows($"{strip.ThemeData.Theme}"));
        }

        game.AcceptTheme();
        Assert.Equal((strip.ThemeData.Theme, strip.ThemeData.IndexInTheme), (PvPService.Current!.ThemeIndex, PvPService.Current.BgIndexInTheme));
    }

    [Fact]
    public void Start_during_a_spin_takes_its_target_and_the_wardrobe_leads_to_the_preview_and_home()
    {
        using var game = AtHome();
        game.EnterBattle();
        game.TapWhenReady("Change");
        game.Run(0.5f);
        // ThemeData names the target while the strip is still moving, half a second into the spin.
        // Accepting now must use this theme and not whichever picture is passing.
        var target = game.Find<InfiniteSlotScroll>().ThemeData;

        game.AcceptTheme();
        game.OpenPreview();
        Assert.False(game.Has<UIButtonTheme>());
        game.TapWhenReady("Back");

        Assert.Same(target.ThemeSprite, game.Find<CharacterView>().Character.Background);
        Assert.True(game.Shows(target.Theme.ToDisplayString()));
        game.TapWhenReady("home");
        game.ReachHome();
        // Leaving by the home button gives up the battle, which must be reported exactly once.
        Assert.Equal("pvp", Assert.Single(game.Analytics("level_fail"))["type"]);
    }

    [Fact]
    public void The_bot_is_dressed_while_the_preview_shows_and_battles_in_that_outfit()
    {
        using var game = AtHome();
        game.EnterBattle();
        game.AcceptTheme();
        var bot = SceneLoader.FindAll<CharacterDressUp>().Single(character => character.Node.Name == "Opponent");
        // Worn returns text, so this remains a snapshot of the first look even when the bot
        // changes clothes later.
        var starting = Worn(bot);

        game.OpenPreview();
        // Two frames are enough for the bot to be dressed once the preview is open.
        game.Step(2);
        var drawn = Worn(bot);
        Assert.NotEqual(starting, drawn);

        // Back in the wardrobe and through the preview again, the bot keeps the outfit it was given.
        game.TapWhenReady("Back");
        game.OpenPreview();
        game.Step(2);
        Assert.Equal(drawn, Worn(bot));

        game.TapWhenReady("Done");
        game.Step();
        Assert.Equal(drawn, Worn(bot));
        Assert.Empty(game.ErrorLines);
    }

    /// <summary>
    /// The base is the 20 coins of a win. Tapped at once, the arrow gives the lowest multiplier, 3
    /// × 20 = 60; after 0.75 s of sweep it stands at 7, which gives 140.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(0.75f, 7)]
    public void A_watched_ad_pays_the_multiplier_under_the_arrow_and_never_less_than_the_lowest(float secondsOfSweep, int multiplier)
    {
        using var game = AtResult(out var coinsBefore);
        game.Run(secondsOfSweep);

        game.Tap(UIPopUp_PvPResult.AdButtonName);
        game.WatchRewardedAd();
        game.ReachHome();

        Assert.Equal(coinsBefore + 20 * multiplier, ProfileManager.Instance.Coin);
        // The base coins and the bonus must reach analytics as one sum, so a second entry fails
        // here even if the total is right.
        Assert.Equal([20 * multiplier], BattleEarns(game));
    }

    [Fact]
    public void After_a_skipped_ad_the_arrow_sweeps_again_and_declining_twice_pays_once()
    {
        using var game = AtResult(out var coinsBefore);
        var result = game.Find<UIPopUp_PvPResult>();
        game.Tap(UIPopUp_PvPResult.AdButtonName);
        game.CloseRewardedAdEarly();
        // 140 is 20 × 7, so the arrow must move again after the closed ad for this wait to end.
        game.WaitUntil(() => result.TotalBonus == 140);
        // The base coins are in the profile while the popup is still open; neither the closed ad
        // nor the two taps below may add to them.
        Assert.Equal(coinsBefore + 20, ProfileManager.Instance.Coin);

        var decline = game.Find(UIPopUp_PvPResult.DeclineText);
        game.TapWhenReady(decline);
        // The second tap lands on the same text straight after the first, before the popup had
        // time to go away by itself.
        game.TapAt(decline);
        game.DismissAnyAd();
        game.ReachHome();

        Assert.Equal(coinsBefore + 20, ProfileManager.Instance.Coin);
        Assert.Equal([20], BattleEarns(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_on_the_result_saves_the_base_coins_once(bool duringAd)
    {
        // No choice is made on the popup in either case, so the base coins have to be saved
        // without one.
        using var game = AtResult(out var coinsBefore);
        if (duringAd)
        {
            game.Tap(UIPopUp_PvPResult.AdButtonName);
            game.WaitUntil(() => game.FullScreenAd is not null);
        }

        game.Restart();
        game.ReachHome();

        // The 61 crowns come from the 41 points of AtResult: 41 * 3 / 2 = 123 / 2, rounded down.
        Assert.Equal((coinsBefore + 20, 61), (ProfileManager.Instance.Coin, ProfileManager.Instance.Crown));
        Assert.Equal([20], BattleEarns(game));
    }

    [Fact]
    public void A_battle_won_at_the_top_of_every_count_leaves_each_at_its_largest()
    {
        using var game = AtHome();
        var profile = ProfileManager.Instance;
        var (data, stats) = (profile.UserData, profile.profileDataStat);
        // Three below the largest int, so the 20 coins of a win, and the crowns and likes of a
        // battle, would wrap to a negative number if simply added. The counts that grow by one
        // start at the largest value itself.
        const int Top = int.MaxValue - 3;
        (data.Coin, data.Crown, data.LevelPvP, data.FeatureData.WinCount) = (Top, Top, int.MaxValue, int.MaxValue);
        (stats.totalLikes, stats.pvpPlayed, stats.pvpWins) = (Top, int.MaxValue, int.MaxValue);
        profile.SaveLocalUserData(forceSave: true);

        game.ReachBattleResult(win: true);
        var shown = new List<string>();
        // Texts are gathered in every frame, before and after the bonus is declined at frame 120,
        // because a counter that runs up to its new value could show a wrapped number for a moment
        // only.
        for (var frame = 0; frame < 300; frame++, game.Step())
        {
            if (frame == 120)
            {
                game.DeclineBattleBonus();
            }

            shown.AddRange(game.VisibleTexts());
        }

        Assert.DoesNotContain(shown, text => text.StartsWith('-'));
        game.Restart();
        game.ReachHome();

        // Fetched again after the restart, as the objects held from before it would only show the
        // values in memory.
        profile = ProfileManager.Instance;
        stats = profile.profileDataStat;
        Assert.Equal(
            Enumerable.Repeat(int.MaxValue, 7),
            [profile.Coin, profile.Crown, profile.LevelPvP, FeatureManager.Instance.GetFeatureWinCount(), stats.totalLikes, stats.pvpPlayed, stats.pvpWins]);
        Assert.Equal([$"{int.MaxValue}"], game.VisibleTexts(game.Find<UICoinHolder>()));
    }

    /// <summary>The battle's coin earns as analytics heard them: one a battle, of all that it paid.</summary>
    private static List<int> BattleEarns(GameHarness game) =>
        [.. game.Analytics(TrackingEventName.EARN_VIRTUAL_CURRENCY)
            .Where(earned => earned["source"] == UIPopUp_PvPResult.CoinSource)
            .Select(earned => int.Parse(earned["value"]!))];

    /// <summary>
    /// Sorted by category, so two dolls in the same clothes give the same text whatever order they
    /// were dressed in.
    /// </summary>
    private static string Worn(CharacterDressUp character) =>
        string.Join(", ", character.CurrentClothingItem.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}={pair.Value.ItemName}"));

    /// <summary>
    /// The caller owns the returned game and has to dispose of it, hence the using in the tests.
    /// </summary>
    private static GameHarness AtHome()
    {
        var game = GameHarness.Launch();
        game.ReachHomeWithTutorialsDone();
        return game;
    }

    /// <summary>The result of a battle won with 41 points, in the very frame that it opens.</summary>
    private static GameHarness AtResult(out int coinsBefore)
    {
        var game = AtHome();
        game.EnterBattle();
        // Read before the popup opens, so that the difference measured later covers everything the
        // result pays.
        coinsBefore = ProfileManager.Instance.Coin;
        UIPopUpManager.Instance.CreatePopUp<UIPopUp_PvPResult>(GameDataFilePath.UI_POPUP_PVP_RESULT).SetupView(true, 41);
        return game;
    }
}
