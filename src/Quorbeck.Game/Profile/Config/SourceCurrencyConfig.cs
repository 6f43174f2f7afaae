namespace Quorbeck.Game.Profile;

/// <summary>Tags that say where coins came from.</summary>
public static class SourceCurrencyConfig
{
    public const string MAIN_GAME = "main_game";
    public const string LUCKY_SPIN = "lucky_spin";
    public const string SHOP_COIN_REWARDED = "shop_coin_rewarded";
    public const string SHOP_COIN_FREE = "shop_coin_free";
}
