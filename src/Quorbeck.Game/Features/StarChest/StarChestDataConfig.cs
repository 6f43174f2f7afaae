/*
 * Holds the ladder of star targets and reports one that is empty or does not rise.
 */
namespace Quorbeck.Game.Features;

public sealed class StarChestDataConfig : FeatureConfigInfo, ICheckedContent
{
    public const string Name = "StarChest";

    /// <summary>The ladder, in ascending order of stars.</summary>
    public List<StarChestReward> rewards = [];

    public override string FeatureName => Name;

    /// <summary>
    /// Equal neighbours such as 10, 10 are refused too: GetCurrentTargetStar takes the first target
    /// above the opened stars and would never reach the second.
    /// </summary>
    public IEnumerable<string> Problems() =>
        rewards.Count == 0 || rewards[0].targetStar <= 0 || rewards.Zip(rewards.Skip(1)).Any(pair => pair.First.targetStar >= pair.Second.targetStar)
            ? ["the ladder needs at least one step, with targets above 0 that rise from step to step"]
            : [];
}
