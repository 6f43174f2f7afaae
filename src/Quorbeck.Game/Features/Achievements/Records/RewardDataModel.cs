/*
 * Holds one reward of an achievement; ClaimAchievement pays Value when Type is Coin.
 */
namespace Quorbeck.Game.Features;

public sealed class RewardDataModel
{
    public RewardType Type;
    public string TypeString = "";
    public int Value;
}
