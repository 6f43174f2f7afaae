/*
 * Names the spots in the game that ask for an ad. Callers pass these strings to the show methods,
 * which keep them for the PLACEMENT parameter of the analytics events, so changing a value splits
 * that spot's figures in two.
 */
namespace Quorbeck.Game.Ads;

public partial class AdsManager
{
    // Interstitial placements.
    public const string BUTTON_DRESS_UP = "button_dress_up";
    public const string BUTTON_PVP = "button_pvp";
    public const string INGAME_BTN_ALBUM = "ingame_button_album";
    public const string INGAME_BTN_GO_HOME = "ingame_button_go_home";
    public const string PVP_RESULT = "pvp_result";
    public const string DRESSUP_CHANGE_BACKGROUND = "dressup_change_background";
    public const string INGAME_CHANGE_TAB = "ingame_change_tab";
    public const string INGAME_SELECT_ITEM = "ingame_select_item";
    public const string POPUP_SETTING = "popup_setting";
    public const string POPUP_ALBUM = "home_popup_album";
    public const string POPUP_PROFILE = "popup_profile";
    public const string POPUP_DAILY_LOGIN = "popup_daily_login";
    public const string POPUP_LUCKY_SPIN = "popup_lucky_spin";
    /// <summary>
    /// Used by NoAdsToShow for the interstitial it offers when a reward is granted without a
    /// rewarded ad.
    /// </summary>
    public const string REWARDED = "rewarded";
    /// <summary>
    /// InterstitialForceShow also puts this in place of a null or empty placement.
    /// </summary>
    public const string INTER_DEFAULT = "default";
    public const string INTER_RESULT_WIN = "result_win";
    public const string INTER_RESULT_LOSE = "result_lose";

    // Rewarded placements.
    public const string RESULT = "result";
    public const string RESULT_DOUBLE = "result_double";
    public const string CLOTHING_ITEM = "clothing_item";
    public const string REVIVE = "revive";
    public const string POPUP_NOT_ENOUGH_COIN = "popup_not_enough_coin";
    public const string POPUP_GET_BOOSTER = "popup_get_booster";
    public const string POPUP_GET_MORE_LIVES = "popup_get_more_lives";
    public const string SPECIAL_MORE_LIVE = "special_more_live";
    public const string SHOP_COIN_FREE = "shop_coin_free";
    public const string USER_PROFILE = "user_profile";
    public const string LUCKY_SPIN = "lucky_spin";
    public const string DAILY_REWARD = "daily_reward";
    public const string DAILY_LOGIN = "daily_login";

    /// <summary>
    /// The name follows the enum member, so renaming a member changes what is reported. The
    /// invariant lower-casing gives the same string under every device language.
    /// </summary>
    public string GetBoosterPlacement(BoosterType boosterType) => $"booster_{boosterType.ToString().ToLowerInvariant()}";
}
