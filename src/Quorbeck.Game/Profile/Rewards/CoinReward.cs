/*
 * A reward of coins, whose clone is a new object with the same quantity.
 */
namespace Quorbeck.Game.Profile;

public sealed class CoinReward : RewardBase
{
    public CoinReward()
    {
    }

    public CoinReward(int quantity) => Quantity = quantity;

    public override ERewardType RewardType => ERewardType.Coin;

    public override RewardBase Clone() => new CoinReward(Quantity);
}
