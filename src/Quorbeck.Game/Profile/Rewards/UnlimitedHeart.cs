/*
 * A prize of unlimited lives, whose clones keep the quantity.
 */
namespace Quorbeck.Game.Profile;

public sealed class UnlimitedHeart : RewardBase
{
    public override ERewardType RewardType => ERewardType.UnlimitedLives;

    public override RewardBase Clone() => new UnlimitedHeart { Quantity = Quantity };
}
