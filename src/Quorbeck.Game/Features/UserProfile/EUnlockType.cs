namespace Quorbeck.Game.Features;

/// <summary>How an avatar or a frame is obtained.</summary>
public enum EUnlockType
{
    Free = 0,
    Ads = 1,
    Coin = 2,
    CompletedLevel = 3,
}
