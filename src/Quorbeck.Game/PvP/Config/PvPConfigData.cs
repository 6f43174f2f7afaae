/*
 * Groups the settings of a battle and checks that they can be played with. The length, the
 * comments and the bot's configuration are required, and Problems looks across all three.
 */
namespace Quorbeck.Game.PvP;

public sealed class PvPConfigData : FeatureConfigInfo, ICheckedContent
{
    public override string FeatureName => PvPService.PVP_FEATURE_NAME;

    /// <summary>The seconds over which the scores tick and the comments scroll.</summary>
    public required int PvPDuration { get; init; }

    public required PvPCommentConfig CommentConfig { get; init; }

    public required PvPFakeOpponentConfig FakeOpponentConfig { get; init; }

    /// <summary>
    /// Yields a text for each check that fails, and nothing when all pass. The name and avatar
    /// lists must have entries because matchmaking picks from them by random index, and the two
    /// category limits must be in order because they bound a random count.
    /// </summary>
    public IEnumerable<string> Problems()
    {
        var wardrobe = FakeOpponentConfig.OpponentDressConfig;
        (bool IsWrong, string Problem)[] checks =
        [
            (PvPDuration <= 0, "a battle must last at least a second"),
            (CommentConfig.ListComments.Count == 0, "there are no comments"),
            (FakeOpponentConfig.FakeOpponentIds.Count == 0, "there are no bot names"),
            (FakeOpponentConfig.FakeOpponentAva.Count == 0, "there are no bot avatars"),
            (wardrobe.MinCategory > wardrobe.MaxCategory, "the bot's fewest categories are more than its most"),
            (wardrobe.SerializedCategories.Any(row => row.Items.Any(item => item.Category != row.Category)), "a bot item is in the wrong row"),
        ];
        return checks.Where(check => check.IsWrong).Select(check => check.Problem);
    }
}
