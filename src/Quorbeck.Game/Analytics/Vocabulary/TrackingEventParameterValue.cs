/*
 * Supplies fixed strings for event parameters, along with two properties worked out from the
 * player's current state. Both properties test the same PvP flag, so a mode and a level read while
 * that flag is unchanged describe the same kind of play.
 */
namespace Quorbeck.Game.Analytics;

/// <summary>The values that parameters of analytics events commonly take.</summary>
public static class TrackingEventParameterValue
{
    public const string STAR_CHEST = "star_chest";
    public const string PVP_MODE = "pvp";
    public const string MAIN = "main";
    public const string ONLINE = "online";
    public const string OFFLINE = "offline";
    public const string UNKNOWN = "unknown";
    public const string COIN = "coin";
    public const string HOME = "home";
    public const string RESULT = "result";
    public const string REPLAY = "replay";
    public const string NEXT_SONG = "next_song";
    public const string NORMAL = "normal";
    public const string UPLOAD = "upload";
    public const string DAILY_LOGIN = "daily_login";
    public const string DAILY_REWARD = "daily_reward";
    public const string LUCKY_SPIN = "lucky_spin";
    public const string USER_PROFILE = "user_profile";
    public const string RACING = "racing";
    public const string SPECIAL_LEVEL = "special_level";
    public const string LEADERBOARD = "leaderboard";
    public const string VORELCUP = "vorelcup";

    /// <summary>
    /// The flag is tested on each read and nothing is kept here: "pvp" while it is set, "main"
    /// otherwise. Read it before anything that switches the mode.
    /// </summary>
    public static string GameMode => QBPlayerPrefsDefine.IsPlayPvP ? PVP_MODE : MAIN;

    /// <summary>The player's level in the mode being played.</summary>
    public static int Level => QBPlayerPrefsDefine.IsPlayPvP ? ProfileManager.Instance.LevelPvP : ProfileManager.Instance.Level;
}
