/*
 * Names what a row of a shop pack can grant.
 */
namespace Quorbeck.Game.Profile;

public enum IAPRewardType
{
    Coin,
    RemoveAds,
    BoosterFreezeTime,
    BoosterHint,
    BoosterCompass,
    BoosterShadeReveal,
    UnlimitedLives,
    ClothingItem,
}
