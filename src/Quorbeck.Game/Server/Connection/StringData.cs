/*
 * Names the JSON members exchanged with the server, so that the code writing a payload and the
 * code reading a reply use one spelling. TextMap compares names exactly, case included, and its
 * indexer throws when a name is missing, so one changed letter can turn a good reply into a
 * failure.
 */
namespace Quorbeck.Game.Server;

/// <summary>The member names of the server's payloads and replies.</summary>
public static class StringData
{
    public const string Accounts = "accounts";
    public const string AvatarId = "avatar_id";
    public const string Category = "category";
    public const string CountryCode = "country_code";
    public const string Cursor = "cursor";
    public const string Data = "data";
    public const string DefaultScore = "default_score";
    public const string Description = "description";
    /// <summary>
    /// Not the same as Constants.DisplayName, which is a preference key with a nakama prefix;
    /// Username and the user id have such twins too.
    /// </summary>
    public const string DisplayName = "display_name";
    public const string Duration = "duration";
    public const string Error = "error";
    public const string FieldUpdate = "field_update";
    public const string FrameId = "frame_id";
    public const string IsClaimed = "is_claimed";
    public const string IsLocalLeaderboard = "is_local_leaderboard";
    public const string IsVip = "is_vip";
    public const string LeaderboardId = "leaderboard_id";
    public const string Limit = "limit";
    public const string LimitedScore = "limited_score";
    public const string Location = "location";
    public const string Message = "message";
    public const string Metadata = "metadata";
    public const string NewValue = "new_value";
    /// <summary>
    /// Three separate members deal with paging: cursor, next_cursor and prev_cursor.
    /// </summary>
    public const string NextCursor = "next_cursor";
    public const string Operator = "operator";
    public const string OwnerAccount = "owner_account";
    public const string OwnerId = "owner_id";
    /// <summary>
    /// Differs from the next name by a single letter, and the two are separate members: a lookup of
    /// one never finds the other.
    /// </summary>
    public const string OwnerRecord = "owner_record";
    public const string OwnerRecords = "owner_records";
    public const string PrevCursor = "prev_cursor";
    public const string Rank = "rank";
    public const string Records = "records";
    public const string Score = "score";
    public const string Star = "star";
    public const string StartTime = "start_time";
    public const string Title = "title";
    /// <summary>
    /// Has the same text as Constants.TournamentIDJoined, but the two are independent, so changing
    /// one leaves the other as it was.
    /// </summary>
    public const string Tournament = "tournament";
    public const string TournamentCategory = "tournament_category";
    public const string TournamentId = "tournament_id";
    public const string TournamentsData = "tournaments_data";
    public const string UserId = "user_id";
    public const string Username = "username";
    public const string Version = "version";
}
