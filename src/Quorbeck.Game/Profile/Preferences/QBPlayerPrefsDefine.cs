/*
 * Gives typed access to the stored preferences, so that callers need not know the keys or that a
 * flag is a number. The stored properties here keep no copy: a read goes to Preferences each time
 * and sees the last write, even one made by key. Flags pass through GetFlag and SetFlag, numbers
 * and texts go to Preferences directly. No setter here calls Preferences.Flush; in this class
 * SaveToday does.
 */
namespace Quorbeck.Game.Profile;

/// <summary>The small settings, counters and day markers that live outside the profile, by key.</summary>
public static partial class QBPlayerPrefsDefine
{
    private static readonly RunLocal<bool> s_isPlayPvP = new();

    /// <summary>Whether the player chose a battle rather than a dress-up. Never stored.</summary>
    public static bool IsPlayPvP { get => s_isPlayPvP.Value; set => s_isPlayPvP.Value = value; }

    public static bool WasShowIAPAfterFirstInter
    {
        get => GetFlag(WAS_SHOW_IAP_AFTER_FIRST_INTER);
        set => SetFlag(WAS_SHOW_IAP_AFTER_FIRST_INTER, value);
    }

    public static bool IsClickBtnFacebook { get => GetFlag(IS_CLICK_BTN_FACEBOOK); set => SetFlag(IS_CLICK_BTN_FACEBOOK, value); }

    public static bool IsClickBtnYoutube { get => GetFlag(IS_CLICK_BTN_YOUTUBE); set => SetFlag(IS_CLICK_BTN_YOUTUBE, value); }

    public static bool IsClickBtnTiktok { get => GetFlag(IS_CLICK_BTN_TIKTOK); set => SetFlag(IS_CLICK_BTN_TIKTOK, value); }

    public static bool IsPiggyBankShowedTut { get => GetFlag(PIGGY_BANK_SHOWED_TUT); set => SetFlag(PIGGY_BANK_SHOWED_TUT, value); }

    public static bool IsForceShowRacing { get => GetFlag(FORCE_SHOW_RACING); set => SetFlag(FORCE_SHOW_RACING, value); }

    public static bool IsShowWeeklyRanking { get => GetFlag(LB_IS_SHOW_WEEKLY_RANKING); set => SetFlag(LB_IS_SHOW_WEEKLY_RANKING, value); }

    public static bool IsTutOpenableShown { get => GetFlag(IS_TUT_OPENABLE_SHOWN); set => SetFlag(IS_TUT_OPENABLE_SHOWN, value); }

    /// <summary>
    /// The four claimed flags are independent, and setting one to false makes that booster count as
    /// unclaimed again.
    /// </summary>
    public static bool IsClaimedFreeBoosterFreezeTime
    {
        get => GetFlag(CLAIMED_FREE_BOOSTER_FREEZE_TIME);
        set => SetFlag(CLAIMED_FREE_BOOSTER_FREEZE_TIME, value);
    }

    public static bool IsClaimedFreeBoosterHint { get => GetFlag(CLAIMED_FREE_BOOSTER_HINT); set => SetFlag(CLAIMED_FREE_BOOSTER_HINT, value); }

    public static bool IsClaimedFreeBoosterCompass
    {
        get => GetFlag(CLAIMED_FREE_BOOSTER_COMPASS);
        set => SetFlag(CLAIMED_FREE_BOOSTER_COMPASS, value);
    }

    public static bool IsClaimedFreeBoosterShadeReveal
    {
        get => GetFlag(CLAIMED_FREE_BOOSTER_SHADE_REVEAL);
        set => SetFlag(CLAIMED_FREE_BOOSTER_SHADE_REVEAL, value);
    }

    /// <summary>
    /// The setter replaces the number and does not add to it, so a caller that counts must read,
    /// add one and write back.
    /// </summary>
    public static int OpenGame { get => Preferences.GetInt(OPEN_GAME); set => Preferences.SetInt(OPEN_GAME, value); }

    public static int VersionDataSync { get => Preferences.GetInt(VERSION_DATA_SYNC); set => Preferences.SetInt(VERSION_DATA_SYNC, value); }

    public static int StarCollectedInLevel
    {
        get => Preferences.GetInt(STAR_COLLECTED_IN_LEVEL);
        set => Preferences.SetInt(STAR_COLLECTED_IN_LEVEL, value);
    }

    /// <summary>
    /// The property, its constant and the stored key all differ in name; look for
    /// SHOP_PACK_COIN_N_BOOSTER to find other uses.
    /// </summary>
    public static int CurrentPackCoinAndBooster
    {
        get => Preferences.GetInt(SHOP_PACK_COIN_N_BOOSTER);
        set => Preferences.SetInt(SHOP_PACK_COIN_N_BOOSTER, value);
    }

    public static int LevelSelected
    {
        // Until a level is chosen this follows the player's own: 12 now, 13 after the next level,
        // with nothing stored. A stored choice stays until it is set again. The fallback is worked
        // out on every read, so ProfileManager must be available even when a choice is stored.
        get => Preferences.GetInt(LEVEL_SELECTED, ProfileManager.Instance.Level);
        set => Preferences.SetInt(LEVEL_SELECTED, value);
    }

    public static string PopUpAutoShowRemoteData
    {
        get => Preferences.GetString(POPUP_AUTO_SHOW_REMOTE_DATA);
        set => Preferences.SetString(POPUP_AUTO_SHOW_REMOTE_DATA, value);
    }

    /// <summary>
    /// Has a key of its own, so writing it leaves PopUpAutoShowRemoteData as it was. Both are
    /// passed on as plain text, unparsed.
    /// </summary>
    public static string PopUpAutoShowRemoteDataAfterD7
    {
        get => Preferences.GetString(POPUP_AUTO_SHOW_REMOTE_DATA_D7);
        set => Preferences.SetString(POPUP_AUTO_SHOW_REMOTE_DATA_D7, value);
    }

    /// <summary>
    /// Only a stored 1 is true; any other number reads as false. The fallback counts only for a key
    /// that was never set: with a fallback of true, a missing key gives 1 and so true, while a
    /// stored 0 still gives false.
    /// </summary>
    public static bool GetFlag(string key, bool fallback = false) => Preferences.GetInt(key, fallback ? 1 : 0) == 1;

    /// <summary>
    /// False is written as 0 and the key is kept, so that a later read with a fallback of true
    /// still gives false.
    /// </summary>
    public static void SetFlag(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
}
