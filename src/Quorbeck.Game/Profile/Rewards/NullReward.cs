/*
 * Stands for no prize; RewardHandler pays nothing for it.
 */
namespace Quorbeck.Game.Profile;

public sealed class NullReward : RewardBase
{
    public override ERewardType RewardType => ERewardType.None;

    public override RewardBase Clone() => new NullReward();
}
