/*
 * Keeps the keys by which pop-ups and data are looked up, so that callers share one spelling. A
 * pop-up path goes to UIPopUpManager.CreatePopUp, as UIPopupUserProfile.Open and
 * UI_PopUpContinue.OnClosePopUp do. The folder part differs between entries, so a path cannot be
 * worked out from a pop-up's name. Some pop-ups keep their key in their own class instead, such as
 * UI_PopUpGiveUp.TemplatePath.
 */
namespace Quorbeck.Game.Profile;

/// <summary>The resource paths of the pop-up templates, and the names of the data files.</summary>
public static class GameDataFilePath
{
    public const string UI_POPUP_WIN = "PopUp/UIPopUpWin";
    public const string UI_POPUP_CONTINUE = "PopUp/UIPopUpContinue";
    /// <summary>
    /// Opened by UI_PopUpContinue when the player declines to go on.
    /// </summary>
    public const string UI_POPUP_FAILED = "PopUp/UIPopUpFailed";
    public const string UI_POPUP_SETTING = "PopUp/UI_PopUp_Setting";
    /// <summary>
    /// A separate template from UI_POPUP_SETTING; the two values differ only in the "_Home" ending.
    /// </summary>
    public const string UI_POPUP_HOME_SETTING = "PopUp/UI_PopUp_Setting_Home";
    public const string UI_POPUP_BUY_BOOSTER = "PopUp/UI_PopUp_BuyBooster";
    public const string UI_POPUP_REMOVE_ADS = "PopUp/UIPopUpRemoveAds";
    public const string UI_POPUP_REMOVE_ADS_PACK = "PopUp/UIPopUpRemoveAdsPack";
    public const string UI_POPUP_REMOVE_ADS_PACK_2 = "PopUp/UIPopUpRemoveAdsPack2";
    /// <summary>
    /// The closing underscore is part of the value.
    /// </summary>
    public const string UI_POPUP_SPECIAL_OFFER = "PopUp/UI_PopUp_Special_";
    public const string UI_POPUP_HARD_LEVEL = "PopUp/UI_PopUp_HardLevel";
    public const string UI_POPUP_BOOSTER_TUT = "PopUp/UI_PopUp_BoosterTut";
    public const string UI_POPUP_SHOP = "PopUp/UI_PopUp_Shop";
    /// <summary>
    /// Easily confused with UI_POPUP_RATE_US below: the file name is the same, but this one lies
    /// under "PopUp/" and the other under "Prefabs/".
    /// </summary>
    public const string UI_POPUP_RATEUS = "PopUp/UI_PopUp_RateUs";
    public const string UI_POPUP_CONFIRM = "PopUp/UI_PopUp_Confirm";
    public const string UI_POPUP_NOT_ENOUGH_COIN = "PopUp/UI_PopUp_NotEnoughCoin";
    public const string UI_PopupUserProfileStats = "UI/UI_PopupUserProfileStats";
    public const string UI_POPUP_ALBUM = "UI/UIPopUpAlbum";
    /// <summary>
    /// GameConstant.UI_POPUP_USER_PROFILE repeats this value, so a change here reaches both names.
    /// </summary>
    public const string UI_POPUP_USER_PROFILE = "UI/UI_Popup_UserProfile";
    public const string UI_POPUP_PVP_MATCHMAKING = "UI/UIPopUp_PvPMatchMaking";
    public const string UI_POPUP_PVP_MAIN = "UI/UIPopUp_PvPMain";
    public const string UI_POPUP_PVP_RESULT = "UI/UIPopUp_PvPResult";
    public const string UI_POPUP_PIGGY_BANK_TUT = "PopUp/UI_PopUp_PiggyBankTut";
    public const string UI_POPUP_PIGGY_BANK = "PopUp/UI_PopUp_PiggyBank";
    public const string UI_POPUP_Table_OF_CONTENT = "PopUp/UI_PopUpTableOfContent";
    public const string UI_PopUp_WeeklyTut = "PopUps/UI_PopUp_WeeklyTut";
    public const string LEVEL_CONFIG_PATH = "LevelDataConfig";
    public const string UI_POPUP_CLAIM_REWARD = "Prefabs/UI_PopUp_ClaimReward";
    public const string UI_POPUP_VIP = "Prefabs/UI_PopUp_VIP";
    public const string UI_POPUP_DAILY_REWARD = "Prefabs/UI_PopUp_DailyReward";
    public const string UI_POPUP_RATE_US = "Prefabs/UI_PopUp_RateUs";
    public const string UI_POPUP_ACCOUNT_SYNC = "Prefabs/UI_PopUp_Account_Sync";
    public const string UI_POPUP_UPDATE_GAME = "Prefabs/UI_PopUp_UpdateGame";

    /// <summary>
    /// From here on the values name data and not pop-ups; the two achievement entries carry a
    /// "Database/" folder, the others no folder.
    /// </summary>
    public const string GAME_CONFIG_VERSION_PATH = "GameConfigVersion";
    public const string GAME_CONFIG_PATH = "GameConfig";
    public const string LIST_SONG_SERVERS_PATH = "ListSongServers";
    public const string USER_DATA = "user_data";
    public const string DEBUG_DATA = "debug_data";
    public const string MUSIC_PATH = "Music";
    public const string REMOTE_CONFIG_PATH = "RemoteConfigData";
    public const string ACHIEVEMENT_DATA = "Database/Achievement";
    public const string ACHIEVEMENT_PROPERTY = "Database/AchievementProperty";
    public const string LEADERBOARD_SONG = "leaderboard_song";
}
