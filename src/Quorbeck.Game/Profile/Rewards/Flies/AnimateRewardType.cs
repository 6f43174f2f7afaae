namespace Quorbeck.Game.Profile;

/// <summary>The counter that a fly, or an animator, is for.</summary>
public enum AnimateRewardType
{
    None,
    Coin,
    Star,
    Crown,
}
