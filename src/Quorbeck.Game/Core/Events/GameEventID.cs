namespace Quorbeck.Game.Core;

/// <summary>The named events of the bus.</summary>
public static class GameEventID
{
    public const string OnUsedBooster = "on_used_booster";
    public const string OnWinNewLevel = "on_win_new_level";
    public const string OnGameLose = "on_game_lose";
    public const string OnGetStar = "on_get_star";
    public const string OnSelectBackground = "on_select_background";
    public const string OnSetCamHalfBodyZoom = "on_set_cam_half_body_zoom";
    public const string OnShowPvpResult = "on_show_pvp_result";
    public const string OnHideBackground = "on_hide_background";
    public const string OnSaveCurrentOutfit = "on_save_current_outfit";
    public const string Shop_HideFashionPack = "shop_hide_fashion_pack";
    public const string OnUpdateViewBooster = "on_update_view_booster";
    public const string OnUpdateBoosterInteractable = "on_update_booster_interactable";
    public const string OnCrownChanged = "on_crown_changed";
    public const string OnStarChanged = "on_star_changed";
    public const string OnLivesChanged = "on_lives_changed";
    public const string OnLivesLevelSpecialChanged = "on_lives_level_special_changed";
    public const string OnCollectReward = "on_collect_reward";
    public const string OnTimerCountdown = "on_timer_countdown";
    public const string OnSkipPhase = "on_skip_phase";
    public const string OnStarChange = "OnStarCollected";
    public const string OnForceDisplayCoin = "OnForceDisplayCoin";
    public const string OnSpecialLevelDataChanged = "OnSpecialLevelDataChanged";
    public const string OnBuyPiggyBank = "OnBuyPiggyBank";
    public const string OnClickBtnFacebook = "OnClickBtnFacebook";
    public const string OnWinTop1Event = "OnWinTop1Event";
    public const string OnFirstTryWinLevel = "OnFirstTryWinLevel";
}
