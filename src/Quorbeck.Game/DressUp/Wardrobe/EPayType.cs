namespace Quorbeck.Game.DressUp;

/// <summary>How an item is unlocked. An <see cref="IAP"/> item is worn at once and never recorded as owned.</summary>
public enum EPayType
{
    Free,
    Ads,
    IAP,
    Coin,
}
