/*
 * Holds the rewards of a seven-day login calendar and checks that they are complete.
 */
namespace Quorbeck.Game.Features;

public sealed class DailyLoginConfigData : FeatureConfigInfo, ICheckedContent
{
    public const string Name = "DailyLogin";
    /// <summary>
    /// Counted from 0, so it is also the number of days before day 7, which is how Problems uses
    /// it.
    /// </summary>
    public const int Day7Index = 6;
    public const int MostDay7Rewards = 3;

    /// <summary>The rewards of days 1 to 6.</summary>
    public List<RewardBase> rewards = [];

    /// <summary>Granted all together.</summary>
    public List<RewardBase> day7Rewards = [];

    public override string FeatureName => Name;

    public RewardIconConfig rewardIconConfig => RewardIconConfig.Instance;

    /// <summary>
    /// The counts are checked first, and the prizes themselves only when those hold. Six rewards
    /// with three for day 7 pass on to Prize.Problems; five rewards, or four for day 7, give the
    /// message instead.
    /// </summary>
    public IEnumerable<string> Problems() => rewards.Count < Day7Index || day7Rewards.Count is 0 or > MostDay7Rewards
        ? [$"the calendar needs a reward for each of days 1 to 6, and 1 to {MostDay7Rewards} for day 7"]
        : Prize.Problems([.. rewards, .. day7Rewards]);
}
