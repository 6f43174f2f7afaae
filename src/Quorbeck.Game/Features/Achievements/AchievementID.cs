/*
 * Names counters by the strings that AchievementManager looks them up with. The match is exact and
 * an unknown id is ignored, so a misspelt value drops counts without an error, and a changed one
 * no longer finds its saved count.
 */
namespace Quorbeck.Game.Features;

/// <summary>The ids of the counters that achievements are earned with.</summary>
public static class AchievementID
{
    public const string PLAY_SONG = "play_song";
    public const string REVIVE = "revive";
    public const string UNLOCK_SONG = "unlock_song";
    public const string GET_STAR = "get_star";
    public const string DAILY_3_STAR = "daily_3_star";
    public const string DAILY_PLAY_SONG = "daily_play_song";
    public const string DAILY_UNLOCK_SONG = "daily_unlock_song";
    public const string DAILY_REVIVE = "daily_revive";
    public const string LOGIN_FACEBOOK = "login_facebook";
}
