namespace Quorbeck.Game.Features;

/// <summary>What an achievement can promise. Only coins are paid.</summary>
public enum RewardType
{
    None = 0,
    Coin = 1,
    Life = 2,
    Song = 3,
}
