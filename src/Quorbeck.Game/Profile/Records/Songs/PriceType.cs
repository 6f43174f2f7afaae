/*
 * Numbers the price kinds by position from 0, so inserting one shifts those after it.
 */
namespace Quorbeck.Game.Profile;

public enum PriceType
{
    None,
    Ads,
    Coin,
    VIP,
    Free,
    Level,
    Gacha,
    DailyReward,
}
