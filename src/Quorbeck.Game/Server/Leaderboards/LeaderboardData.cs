namespace Quorbeck.Game.Server;

/// <summary>One page of a leaderboard or of a tournament's ranking.</summary>
public sealed class LeaderboardData
{
    public List<UserLeaderboardData>? players;
    public UserLeaderboardData? currentUser;
    public string? prevCursor;
    public string? nextCursor;

    /// <summary>When the page arrived, in unix seconds.</summary>
    public long fetchedTime;
}
