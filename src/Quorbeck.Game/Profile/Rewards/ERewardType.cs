/*
 * Names the kinds that rewards are merged, drawn and aimed by.
 */
namespace Quorbeck.Game.Profile;

public enum ERewardType
{
    None,
    Coin,
    FreezeTime,
    Hint,
    Compass,
    ShadeReveal,
    UnlimitedLives,
    RemoveAds,
}
