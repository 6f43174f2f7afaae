/*
 * Gathers the event names that callers hand to TrackingManager, grouped by feature. Most are sent
 * as they stand, but CHECKPOINT and VIEW_ADS_TO are beginnings that TrackingManager completes. A
 * name can also be a key on the device: LogEventAccumulated counts under the event's own text, so
 * a changed text would start its count again from zero. Some constants are spelled differently
 * from their texts, so search reports by the text.
 */
namespace Quorbeck.Game.Analytics;

/// <summary>The names of the analytics events. Reports are keyed by these texts, so they never change.</summary>
public static class TrackingEventName
{
    public const string HOME_UPDATE_GAME_AVAILABLE = "home_update_game_available";
    public const string HOME_UPDATE_GAME_CLICK = "home_update_game_click";
    /// <summary>
    /// The text splits "coin_free", which the constant's name runs together.
    /// </summary>
    public const string IAP_SHOP_COINFREE_CLAIM = "iap_shop_coin_free_claim";
    public const string IAP_SHOP_SHOW = "iap_shop_show";
    public const string BOOSTER_HINT = "booster_hint";
    public const string BOOSTER_FROZEN_TIME = "booster_frozen_time";
    public const string BOOSTER_COMPASS = "booster_compass";
    public const string BOOSTER_SHADE_REVEAL = "booster_shade_reveal";
    public const string HOME_CLICK_FACEBOOK = "home_click_facebook";
    public const string BOOSTER_GUIDE = "booster_guide";

    /// <summary>
    /// Two constants of this name meet in LogListItemSelected: this one names the event, and the
    /// one in TrackingEventParameterName names the parameter that holds the items. PVP_RESULT is
    /// paired in the same way.
    /// </summary>
    public const string ITEM_LIST = "item_list";
    public const string PVP_RESULT = "pvp_result";
    public const string EVENT_TUTORIAL_COMPLETED = "tutorial_completed";
    /// <summary>
    /// Sent when each tab chosen was the next one along, as in 2, 3, 4. No tabs or a single tab
    /// count too, since there is no step to break the run.
    /// </summary>
    public const string USER_TYPE_RR = "user_type_rail_road";
    /// <summary>
    /// One step that is not exactly one forward is enough for this type: 2, 3, 5 or 3, 2 or the
    /// same tab twice.
    /// </summary>
    public const string USER_TYPE_FD = "user_type_free_dom";
    /// <summary>
    /// Sent for a player who leaves while still being watched. Whichever of the three types is sent
    /// first shuts out the others until the tracking is reset.
    /// </summary>
    public const string USER_TYPE_UI = "user_type_unimpressed";

    public const string PIGGY_BANK_POPUP_SHOW = "piggy_bank_popup_show";
    public const string PIGGY_BANK_FULL = "piggy_bank_full";
    public const string MINIGAME_OPEN_HOME = "minigame_open_home";

    public const string FIRST_REMOTE_CONFIG = "first_remote_config";
    public const string FIRST_GAME_OPEN = "first_game_open";
    public const string FIRST_GAME_START = "first_game_start";
    public const string FIRST_GAME_RESULT = "first_game_result";
    public const string FIRST_GAME_RESULT_ACTION = "first_game_result_action";
    public const string FIRST_USER_START = "first_user_start";
    public const string FIRST_USER_RESULT = "first_user_result";

    public const string MMP_ATTRIBUTION = "mmp_attribution";
    /// <summary>
    /// LogCheckpoint adds an underscore and two digits, so level 7 is reported as "checkpoint_07";
    /// levels above 20 are not reported.
    /// </summary>
    public const string CHECKPOINT = "checkpoint";
    public const string GAME_OPEN = "game_open";
    public const string NOTIFICATION_CLICK = "notification_click";
    public const string DEEPLINK_OPEN = "deeplink_open";

    /// <summary>
    /// The level and its type travel as parameters of these three events, so the names stay the
    /// same for every level.
    /// </summary>
    public const string LEVEL_START = "level_start";
    public const string LEVEL_FAIL = "level_fail";
    public const string LEVEL_COMPLETED = "level_completed";
    public const string D7_LEVEL_COUNT = "d7_level_count";
    public const string D7_ADS_COUNT = "d7_ads_count";

    public const string SONG_DISPLAY = "song_display";
    public const string SONG_START = "song_start";
    public const string SONG_END = "song_end";
    public const string SONG_COMPLETED = "song_completed";
    public const string SONG_FAIL = "song_fail";
    /// <summary>
    /// The text starts with "y_", which the constant's name does not show.
    /// </summary>
    public const string PLAY_SONG_WITH_ORDER = "y_play_song_with_order";

    public const string USER_LOCATION_DETECTED = "user_location_detected";
    public const string CHECK_USER_EU_REGION = "check_user_eu_region";
    public const string IOS_ATT_REQUEST = "ios_att_request";
    public const string IOS_ATT_ANSWER = "ios_att_answer";

    public const string APP_REVIEW_START = "app_review_start";
    public const string APP_REVIEW_FINISH = "app_review_finish";
    public const string APP_REVIEW_RATE = "app_review_rate";

    /// <summary>
    /// LogAdImpression sends this only for platforms other than "Admob", but QB_AD_IMPRESSION for
    /// all of them. Adding the two together would count the other platforms' impressions twice.
    /// </summary>
    public const string AD_IMPRESSION = "ad_impression";
    public const string QB_AD_IMPRESSION = "qb_ad_impression";
    public const string FIRST_ADS_COUNT = "first_ads_count";

    public const string ADS_INTERSTITIAL_REQUEST = "ads_interstitial_request";
    public const string ADS_INTERSTITIAL_REQUEST_FAILED = "ads_interstitial_request_failed";
    public const string ADS_INTERSTITIAL_REQUEST_SUCCESS = "ads_interstitial_request_success";
    public const string ADS_INTERSTITIAL_SHOW_READY = "ads_interstitial_show_ready";
    /// <summary>
    /// "notready" is one word in the text here and in the rewarded group, though the constants
    /// split it.
    /// </summary>
    public const string ADS_INTERSTITIAL_SHOW_NOT_READY = "ads_interstitial_show_notready";
    public const string ADS_INTERSTITIAL_SHOW = "ads_interstitial_show";
    public const string ADS_INTERSTITIAL_SHOW_FINISH = "ads_interstitial_show_finish";
    public const string ADS_INTERSTITIAL_SHOW_FAILED = "ads_interstitial_show_failed";
    /// <summary>
    /// Only interstitials have a name for a show that timed out; the rewarded and app-open groups
    /// have none.
    /// </summary>
    public const string ADS_INTERSTITIAL_SHOW_TIMEOUT = "ads_interstitial_show_timeout";
    public const string ADS_INTERSTITIAL_CLICK = "ads_interstitial_click";
    public const string ADS_INTERSTITIAL_CLOSED = "ads_interstitial_closed";
    public const string ADS_INTERSTITIAL_PAID = "ads_interstitial_paid";

    public const string ADS_REWARDED_REQUEST = "ads_rewarded_request";
    public const string ADS_REWARDED_REQUEST_FAILED = "ads_rewarded_request_failed";
    public const string ADS_REWARDED_REQUEST_SUCCESS = "ads_rewarded_request_success";
    public const string ADS_REWARDED_SHOW_NOT_READY = "ads_rewarded_show_notready";
    public const string ADS_REWARDED_SHOW_READY = "ads_rewarded_show_ready";
    public const string ADS_REWARDED_SHOW = "ads_rewarded_show";
    public const string ADS_REWARDED_SHOW_FAILED = "ads_rewarded_show_failed";
    public const string ADS_REWARDED_SHOW_FINISH = "ads_rewarded_show_finish";
    public const string ADS_REWARDED_CLICK = "ads_rewarded_click";
    public const string ADS_REWARDED_CLOSED = "ads_rewarded_closed";
    public const string ADS_REWARDED_PAID = "ads_rewarded_paid";
    /// <summary>
    /// The closing underscore is part of the text, because LogAdsRewarded joins the placement
    /// straight on to it. Capitals or spaces in a placement therefore end up in the event's name.
    /// </summary>
    public const string VIEW_ADS_TO = "view_ads_to_";

    /// <summary>
    /// This group has no names for ready or not ready, unlike the interstitial and rewarded ones.
    /// </summary>
    public const string ADS_APPOPEN_REQUEST = "ads_appopen_request";
    public const string ADS_APPOPEN_REQUEST_FAILED = "ads_appopen_request_failed";
    public const string ADS_APPOPEN_REQUEST_SUCCESS = "ads_appopen_request_success";
    public const string ADS_APPOPEN_SHOW = "ads_appopen_show";
    public const string ADS_APPOPEN_SHOW_FAILED = "ads_appopen_show_failed";
    public const string ADS_APPOPEN_CLICK = "ads_appopen_click";
    public const string ADS_APPOPEN_CLOSED = "ads_appopen_closed";
    public const string ADS_APPOPEN_PAID = "ads_appopen_paid";

    public const string ADS_BANNER_CLICK = "ads_banner_click";
    public const string ADS_BANNER_PAID = "ads_banner_paid";
    public const string ADS_NATIVE_SHOW = "ads_native_show";
    public const string ADS_NATIVE_CLICK = "ads_native_click";
    public const string ADS_NATIVE_PAID = "ads_native_paid";

    /// <summary>
    /// These are whole names that begin with the text of VIEW_ADS_TO, so
    /// LogAdsRewarded("reward_coin") reports the same event as this constant. Logging both for one
    /// view would count it twice.
    /// </summary>
    public const string VIEW_ADS_TO_REWARD_COIN = "view_ads_to_reward_coin";
    public const string VIEW_ADS_TO_UNLOCK_SONG = "view_ads_to_unlock_song";
    public const string VIEW_ADS_TO_UNLOCK_SONG_RESULT = "view_ads_to_unlock_song_result";
    public const string VIEW_ADS_TO_UNLOCK_NEXT_SONG = "view_ads_to_unlock_next_song";
    public const string VIEW_ADS_TO_CONTINUE = "view_ads_to_continue";
    public const string VIEW_ADS_TO_DAILYREWARD = "view_ads_to_dailyreward";

    /// <summary>
    /// Earning carries a SOURCE parameter where spending carries ITEM_NAME; the currency's name,
    /// the value and the level are common to both.
    /// </summary>
    public const string EARN_VIRTUAL_CURRENCY = "earn_virtual_currency";
    public const string SPEND_VIRTUAL_CURRENCY = "spend_virtual_currency";
    public const string COIN_TO_UNLOCK_SONG = "coin_to_unlock_song";

    public const string DOWNLOAD_FILE_FAILED = "download_file_failed";
    public const string DOWNLOAD_FILE_BACKUP_URL_START = "download_file_backup_url_start";
    public const string DOWNLOAD_FILE_BACKUP_URL_SUCCESS = "download_file_backup_url_success";
    public const string DOWNLOAD_FILE_CANCEL = "download_file_cancel";
    public const string DOWNLOAD_FILE_NO_NETWORK = "download_file_no_network";

    public const string POPUP_UPDATE_GAME_SHOW = "popup_update_game_show";
    /// <summary>
    /// UIPopUpUpdateGame sends this after it has asked for the link to open and before it closes
    /// itself.
    /// </summary>
    public const string POPUP_UPDATE_GAME_CLICK = "popup_update_game_click";
    public const string POPUP_UPDATE_GAME_CLOSE = "popup_update_game_close";
    /// <summary>
    /// "popup_dailyreward_show" and "popup_daily_reward_show" further down differ by one underscore
    /// and are separate events, as are their two close events. Choose by the text, since swapping
    /// them would move counts from one report to the other.
    /// </summary>
    public const string POPUP_DAILYREWARD_SHOW = "popup_dailyreward_show";
    public const string POPUP_DAILYREWARD_CLOSE = "popup_dailyreward_close";
    public const string POPUP_RATE_SHOW = "popup_rate_show";
    public const string POPUP_RATE_RATING = "popup_rate_rating";
    public const string POPUP_RATE_CLOSE = "popup_rate_close";
    public const string POPUP_RATE_REVIEW = "popup_rate_review";
    public const string POPUP_RATE_CLOSE_REVIEW = "popup_rate_close_review";
    public const string POPUP_DAILY_LOGIN_SHOW = "popup_daily_login_show";
    public const string POPUP_DAILY_LOGIN_CLOSE = "popup_daily_login_close";
    public const string POPUP_DAILY_REWARD_SHOW = "popup_daily_reward_show";
    public const string POPUP_DAILY_REWARD_CLOSE = "popup_daily_reward_close";
    public const string POPUP_LUCKY_SPIN_SHOW = "popup_lucky_spin_show";
    public const string POPUP_LUCKY_SPIN_CLOSE = "popup_lucky_spin_close";
    public const string POPUP_USER_PROFILE_SHOW = "popup_user_profile_show";
    public const string POPUP_USER_PROFILE_CLOSE = "popup_user_profile_close";

    /// <summary>
    /// These two lack the "popup_" that the profile's show and close events begin with, so a report
    /// filtered on that beginning leaves them out.
    /// </summary>
    public const string USER_PROFILE_USE_AVATAR = "user_profile_use_avatar";
    public const string USER_PROFILE_USE_FRAME = "user_profile_use_frame";
    public const string SUBSCRIPTION_CLOSE = "subscription_close";
}
