using System.Text.Json.Serialization;

namespace Quorbeck.Game.Profile;

/// <summary>A prize. In content it reads <c>{ "kind": "Coin", "quantity": 50 }</c>; a booster adds <c>"booster": "Hint"</c>.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(NullReward), "None")]
[JsonDerivedType(typeof(CoinReward), "Coin")]
[JsonDerivedType(typeof(BoosterReward), "Booster")]
[JsonDerivedType(typeof(UnlimitedHeart), "UnlimitedLives")]
public abstract class RewardBase
{
    public int Quantity { get; set; } = 1;

    public abstract ERewardType RewardType { get; }

    public abstract RewardBase Clone();
}
