/*
 * Holds the fixed texts that the server client shares with two outside parties: the player's
 * stored preferences and the game server. A change here must be matched there, as neither side
 * follows a renamed text.
 */
namespace Quorbeck.Game.Server;

/// <summary>The server client's preference keys, and the ids of the server's leaderboards and functions.</summary>
public static class Constants
{
    public const string SingletonName = "[NakamaManager]";

    /// <summary>
    /// Values already stored stay under the old text if a key changes, so the client would no
    /// longer find a player's device id or tokens.
    /// </summary>
    public const string DeviceIdKey = "nakama.deviceId";
    public const string AuthTokenKey = "nakama.authToken";
    public const string RefreshTokenKey = "nakama.refreshToken";
    public const string LoggedByCustom = "nakama.loggedCustom";
    public const string Username = "nakama.username";
    public const string DisplayName = "nakama.display_name";
    public const string UserID = "nakama.user_id";
    public const string UserCountryCode = "nakama.username_country_code";

    public const string LeaderboardSeasonID = "leaderboard_season";
    public const string LeaderboardAllTimeID = "leaderboard_all_time";
    /// <summary>
    /// The trailing underscore is part of the text: with 7 appended it gives leaderboard_ranking_7.
    /// </summary>
    public const string leaderboard_battle = "leaderboard_ranking_";
    public const string TournamentIDJoined = "tournament";

    /// <summary>
    /// Function ids are a group and a function name joined by a dot, and the server looks them up
    /// by the exact text.
    /// </summary>
    public const string RPC_UpdateUserAvatarAndFrame = "user_utils.update_avatar_frame";
    public const string RPC_UserUpdateVipStatus = "user_utils.update_vip_status";
    public const string RPC_UpdateUserMetaDataField = "user_utils.update_user_metadata_field";
    public const string RPC_GetLeaderboardRanking = "leaderboard_utils.get_leaderboard_ranking";
    public const string RPC_GetLeaderboardBattleOnline = "leaderboard_utils.get_leaderboard_battle_online";
    public const string RPC_GetLeaderboardMetadata = "leaderboard_utils.get_leaderboard_metadata";
    /// <summary>
    /// Ends in _rpc, unlike the other clientrpc ids; keep the difference.
    /// </summary>
    public const string RPC_LeaderboardSubmitScore = "clientrpc.leaderboard_submit_score_rpc";
    public const string RPC_JoinTournament = "clientrpc.join_tournament";
    public const string RPC_UpdateTournamentScore = "clientrpc.update_tournament_score";
    public const string RPC_GetTournamentInfo = "clientrpc.get_tournament_info";
    public const string RPC_ClaimTournamentPrize = "clientrpc.claim_tournament_prize";
    public const string get_user_data = "user_sync.get_user_sync_data";
    public const string push_user_data = "user_sync.push_user_sync_data";
}
