/*
 * Names the keys under which Preferences keeps small values, for the other parts of this class to
 * read and write. Flags are stored as the numbers 0 and 1, counters as numbers, and day markers as
 * text. The text of a key is what finds a saved value: change it and what players have stored is
 * no longer found, while a constant can be renamed together with its uses.
 */
namespace Quorbeck.Game.Profile;

public static partial class QBPlayerPrefsDefine
{
    public const string MUSIC_STATUS = "music_status";
    public const string SOUND_STATUS = "sound_status";
    public const string VIBRATION_STATUS = "vibration_status";
    public const string FIRST_TIME_JOIN_GAME = "first_time_join_game";
    public const string FIRST_TIME_JOINGAME_SHOW_ADS = "first_time_joingame_show_ads";
    /// <summary>
    /// Listed in s_dateKeys, so its value is a moment as text. A new key of that kind belongs in
    /// that list too, or DateTexts passes it over.
    /// </summary>
    public const string DAILY_ACHIEVEMENTS = "daily_achievements";
    public const string LUCKY_SPIN_AUTO_SHOW = "lucky_spin_auto_show";
    public const string WAS_SHOW_IAP_AFTER_FIRST_INTER = "was_show_iap_after_first_inter";
    /// <summary>
    /// Marks the free coins as taken, and also governs the ad count: until this marker holds today,
    /// IsTodayGetEnoghFreeCoinByAds sets DAILY_GET_COIN_ADS back to 0.
    /// </summary>
    public const string DAILY_COIN_FREE = "daily_coin_free";
    /// <summary>
    /// TakeCoinByRewardAds raises this by one per ad and stops at DAILY_MAX_ADS_FREE_COIN: the
    /// fifth ad takes it from 4 to 5, and a sixth changes nothing.
    /// </summary>
    public const string DAILY_GET_COIN_ADS = "daily_get_coin_ads";
    /// <summary>
    /// Seconds since midnight as text, so 13:30 is stored as 48600. It carries no day and is
    /// therefore no date key.
    /// </summary>
    public const string DAILY_LAST_TIME_GET_COIN_ADS = "daily_last_time_get_coin_ads";
    public const string LEVEL_SELECTED = "level_selected";
    public const string STAR_COLLECTED_IN_LEVEL = "star_collected_in_level";
    public const string OPEN_GAME = "open_game";
    /// <summary>
    /// Kept in a day format of its own by SaveToday and read by IsNewDay. It is not in s_dateKeys,
    /// and StoredDate does not handle it.
    /// </summary>
    public const string LAST_LOGIN_DAY = "last_login_day";
    public const string IS_CLICK_BTN_FACEBOOK = "is_click_btn_facebook";
    public const string IS_CLICK_BTN_YOUTUBE = "is_click_btn_youtube";
    public const string IS_CLICK_BTN_TIKTOK = "is_click_btn_tiktok";
    public const string VERSION_DATA_SYNC = "version_data_sync";
    public const string DAILY_REWARD_SHOW = "daily_reward_show";
    public const string DAILY_SHOW_RATE_US = "daily_show_rate_us";

    public const string PIGGY_BANK_SHOWED_TUT = "piggy_bank_showed_tut";
    /// <summary>
    /// The constant says N where the stored text says "and"; only the text matters for saved
    /// values.
    /// </summary>
    public const string SHOP_PACK_COIN_N_BOOSTER = "shop_pack_coin_and_booster";
    public const string FORCE_SHOW_RACING = "force_show_racing";
    /// <summary>
    /// Compared for equality with today by IsTodayJoinedRacing, whereas HoldsToday, used for other
    /// markers, accepts a later day too.
    /// </summary>
    public const string DAILY_TOURNAMENT_RACING = "daily_tournament_racing";
    public const string LB_IS_SHOW_WEEKLY_RANKING = "leaderboard_is_show_weekly_ranking";
    /// <summary>
    /// Stored from Clock.Today, not from the moment of the click. DayClickTreausre gives back only
    /// the day of the month: 17 for a click on the 17th of any month.
    /// </summary>
    public const string DAILY_CLICK_TREASURE_TIME = "daily_click_treasure_time";
    public const string DAILY_CLICK_PIGGY_BANK = "daily_click_piggy_bank";
    public const string FREE_SHOP_TODAY_SHOW = "free_shop_today_show";
    public const string POPUP_AUTO_SHOW_REMOTE_DATA = "popup_auto_show_remote_data";
    public const string POPUP_AUTO_SHOW_REMOTE_DATA_D7 = "popup_auto_show_remote_data_d7";
    /// <summary>
    /// Each booster has a key of its own, so claiming one leaves the others unclaimed.
    /// </summary>
    public const string CLAIMED_FREE_BOOSTER_FREEZE_TIME = "claimed_free_booster_freeze_time";
    public const string CLAIMED_FREE_BOOSTER_HINT = "claimed_free_booster_hint";
    public const string CLAIMED_FREE_BOOSTER_COMPASS = "claimed_free_booster_compass";
    public const string CLAIMED_FREE_BOOSTER_SHADE_REVEAL = "claimed_free_booster_shade_reveal";
    public const string IS_TUT_OPENABLE_SHOWN = "is_tut_openable_shown";

    // Reserved: nothing reads these, and nothing new may take their names.
    public const string LAST_TIME_SUBMIT_TO_ALL_TIME_LEADERBOARD = "lasttimesubmittoalltimeleaderboard";
    public const string POPUP_PACK_REMOVEADS_AUTOSHOW = "popup_pack_removeads_autoshow";
    public const string DAILY_SHOW_POPUP_PACK_REMOVEADS = "daily_show_popup_pack_removeads";
    public const string IS_SHOWED_PIGGY_BANK = "is_showed_piggy_bank";
    public const string DAILY_SHOW_PIGGY_BANK = "daily_show_piggy_bank";
    public const string IS_SHOWN_DAILY_MISSION = "is_shown_daily_mission";
    public const string JOIN_NEXT_TOURNAMENT_WEEKLY_CONTEST = "join_next_weekly_contest";
    public const string ShowedPopupChangeName = "ShowedPopupChangeName";
    public const string FIRST_TIME_END_GAME = "first_time_end_game";
    public const string GM_COUNTRY_CODE = "gm_country_code";
    public const string USER_ADS_CONSENT = "user_ads_consent";
    public const string PLAY_SONG_WITH_ORDER_ = "play_song_with_order_";
    public const string MAX_INDEX_OF_SONG = "max_index_of_song";
    public const string FIRST_TIME_CHECK_CONSENT = "first_time_check_consent";
    public const string FIRST_TIME_PLAY_GAME = "first_time_play_game";
    public const string FIRST_TIME_ACTON_AFTER_PLAY_GAME = "first_time_action_after_play_game";
    public const string LAST_SONG_ID = "last_song_id";
    /// <summary>
    /// Not to be confused with DAILY_REWARD_SHOW, which is the key listed among the date markers.
    /// </summary>
    public const string DAILY_REWARD_DAY = "daily_reward_day";
}
