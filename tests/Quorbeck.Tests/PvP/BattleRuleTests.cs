/*
 * Checks the rules behind a battle without playing one through: item scores, the shipped cast and
 * bot wardrobe, the bot's random outfits, tie-breaking and the resulting odds of winning. Most
 * tests run on a bare game and call the rule directly, repeating random draws often enough to see
 * their limits. The odds test enters a battle, because its scores depend on the theme held by the
 * current PvPService, which must be set before a score is taken.
 */
using Xunit.Abstractions;

namespace Quorbeck.Tests.PvP;

public sealed class BattleRuleTests(ITestOutputHelper output)
{
    private const int SimulatedBattles = 10_000;

    private static PvPConfigData ShippedConfig => Content.LoadAsset<PvPConfigData>(FeatureHelper.GetConfigDataPath(PvPService.PVP_FEATURE_NAME));

    /// <summary>
    /// The first theme is the item's own and the battle's is fixed to Sport, so only the Sport rows
    /// match it. Stars are also tried outside the usual one to three: four stars on a free Beach
    /// bag score 0, and -1 is accepted for a full outfit, which still scores 60.
    /// </summary>
    [Theory]
    [InlineData(ETheme.None, true, 0, EPayType.Free, EClothingCategory.Hair, 20)]
    [InlineData(ETheme.Sport, false, 1, EPayType.Ads, EClothingCategory.Hat, 19)]
    [InlineData(ETheme.Beach, false, 2, EPayType.Coin, EClothingCategory.Bag, 18)]
    [InlineData(ETheme.Beach, false, 4, EPayType.Free, EClothingCategory.Bag, 0)]
    [InlineData(ETheme.Beach, false, -1, EPayType.Free, EClothingCategory.FullOutfit, 60)]
    [InlineData(ETheme.Sport, false, 3, EPayType.IAP, EClothingCategory.FullOutfit, 129)]
    public void The_parts_of_an_item_score_add_up(ETheme theme, bool isDefault, int stars, EPayType pay, EClothingCategory category, int expected)
    {
        var score = new CharacterDressScore(Content.LoadAsset<PvPScoreConfig>(PvPScoreConfig.AssetPath));

        Assert.Equal(expected, score.CalculateItemScore(theme, isDefault, stars, pay, category, ETheme.Sport));
    }

    [Fact]
    public void The_shipped_cast_is_complete_and_the_bot_may_wear_the_whole_catalogue()
    {
        using var game = GameHarness.Bare();
        var config = ShippedConfig;
        var (crowd, bots) = (config.CommentConfig, config.FakeOpponentConfig);

        // Distinct keeps a repeated entry from making up for a missing one.
        Assert.Equal((60, 12), (bots.FakeOpponentIds.Distinct().Count(), bots.FakeOpponentAva.Distinct().Count()));
        Assert.Equal((40, 16), (crowd.ListComments.Distinct().Count(), crowd.ListSpriteEmoji.Distinct().Count()));
        // Compares names rather than a count, so a failure lists the items that the bot's wardrobe
        // lacks.
        Assert.Empty(Wardrobe.Items.AllItems
            .Where(item => !item.IsDefault && !bots.OpponentDressConfig.GetItemsByCategory(item.Category).Contains(item))
            .Select(item => item.ItemName));

        // Done last, since it empties the loaded config. Getting this one message and no other
        // also shows that the rest of the config has no problem.
        bots.FakeOpponentAva.Clear();
        Assert.Equal(["there are no bot avatars"], config.Problems());
    }

    // The first seven categories hold a full outfit, a shirt and pants: the bot wears the dress or the separates, six at most.
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 3, 3)]
    [InlineData(7, 5, 6)]
    [InlineData(12, 5, 10)]
    public void The_bot_draws_from_as_many_categories_as_its_wardrobe_allows(int categories, int fewest, int most)
    {
        using var game = GameHarness.Bare();
        var wardrobe = new PvPOpponentDressConfig();
        Wardrobe.Items.AllItems.Where(item => (int)item.Category < categories).ToList().ForEach(wardrobe.AddItemAutoCategory);

        // Both ends of the range must turn up within 300 draws. With seven categories, four remain
        // beside outfit, shirt and pants: a dress gives 1 + 4 = 5 items, separates give 2 + 4 = 6.
        // An empty wardrobe gives an empty outfit.
        var counts = Enumerable.Range(0, 300).Select(_ => wardrobe.GetRandomOutfit().Count).ToList();

        Assert.Equal((fewest, most), (counts.Min(), counts.Max()));
    }

    [Fact]
    public void Every_item_the_bot_is_scored_for_stands_on_the_stage()
    {
        using var game = GameHarness.Bare();
        var wardrobe = ShippedConfig.FakeOpponentConfig.OpponentDressConfig;

        for (var battle = 0; battle < 200; battle++)
        {
            // Dressed as the battle dresses the bot: each drawn item in turn, on a doll in her starting look.
            var outfit = wardrobe.GetRandomOutfit();
            var bot = SceneLoader.Add(new CharacterDressUp());
            foreach (var (category, item) in outfit)
            {
                bot.OnSelectItem(category, item.ToClothingItemData());
            }

            // Checked only when everything is on, so an item that pushed off an earlier one is
            // caught. A category left empty gives null here and fails the comparison instead of
            // throwing.
            Assert.All(outfit, drawn => Assert.Equal(drawn.Value.ItemName, bot.CurrentClothingItem.GetValueOrDefault(drawn.Key)?.ItemName));
            bot.Node.Destroy();
        }
    }

    [Fact]
    public void A_tie_goes_to_the_player_by_one_to_nine_points()
    {
        using var game = GameHarness.Bare();

        // Equal scores of 40 become 41 to 49, and each of the nine values must appear. A score
        // that is behind, as in the next check, comes back unchanged.
        Assert.Equal(Enumerable.Range(41, 9), Enumerable.Range(0, 300).Select(_ => UIPopUp_PvPMain.BreakTie(40, 40)).Distinct().Order());
        Assert.Equal(39, UIPopUp_PvPMain.BreakTie(39, 40));
    }

    [Theory]
    [InlineData("untouched", 0.01, 0.25)]
    [InlineData("default cells", 0.01, 0.25)]
    [InlineData("free on the theme", 0.5, 0.95)]
    [InlineData("best owned", 0.9, 1)]
    public void Dressing_for_the_theme_usually_wins_and_not_dressing_seldom_does(string look, double least, double most)
    {
        using var game = GameHarness.Launch();
        game.ReachHomeWithTutorialsDone();
        game.EnterBattle();
        var service = PvPService.Current!;
        var wardrobe = service.ConfigData.FakeOpponentConfig.OpponentDressConfig;
        var themes = Wardrobe.Themes.GetAllBackgroundThemes().Select(entry => entry.Theme).ToList();
        // The player's look is the same in every battle on a theme, so it is scored once per theme
        // and only the bot is drawn anew.
        var playerScores = themes.ToDictionary(theme => theme, theme => ScoreOf(Outfit(look, theme), theme));

        var wins = Enumerable.Range(0, SimulatedBattles).Count(_ =>
        {
            // Must come before the bot is scored, because CalculateOpponentScore takes no theme,
            // and ScoreOf has left the service on the last one it used.
            service.SetThemeIndex(Rng.Pick(themes));
            var botScore = CharacterDressScore.Instance!.CalculateOpponentScore(wardrobe.GetRandomOutfit());
            // A tie counts as a win: 40 against 40 is raised to at least 41 before the comparison.
            return UIPopUp_PvPMain.BreakTie(playerScores[service.ThemeIndex], botScore) > botScore;
        });

        output.WriteLine($"{look}: won {wins} of {SimulatedBattles} battles.");
        // The bounds are wide because the draws are random. For the untouched look, 100 to 2,500
        // wins out of 10,000 pass.
        Assert.InRange((double)wins / SimulatedBattles, least, most);
    }

    /// <summary>What the player taps: nothing, every default cell, free items of the theme, or the best she can wear.</summary>
    private static IEnumerable<ItemConfigSO> Outfit(string look, ETheme theme) => look switch
    {
        "untouched" => [],
        "default cells" => Wardrobe.Items.AllItems.Where(item => item.IsDefault),
        "free on the theme" => BattleFlows.FreeLook(theme),
        "best owned" => BattleFlows.WinningLook(),
        _ => throw new ArgumentException($"no look \"{look}\"", nameof(look)),
    };

    /// <summary>
    /// Dresses a new doll that carries its own score component, then sets the theme on the current
    /// service, so a battle must have been entered before this is called.
    /// </summary>
    private static int ScoreOf(IEnumerable<ItemConfigSO> look, ETheme theme)
    {
        var score = new CharacterDressScore(Content.LoadAsset<PvPScoreConfig>(PvPScoreConfig.AssetPath));
        var doll = SceneLoader.Add(new CharacterDressUp().With(score));
        look.ToList().ForEach(doll.OnSelectItem);
        PvPService.Current!.SetThemeIndex(theme);
        return score.CalculateOutfitScore();
    }
}
