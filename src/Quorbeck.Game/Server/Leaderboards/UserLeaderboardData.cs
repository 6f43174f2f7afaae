namespace Quorbeck.Game.Server;

/// <summary>One player's row in a ranking. The avatar and the frame of another player are -1 when they are not known.</summary>
public sealed record UserLeaderboardData
{
    public string? userID;
    public string? username;
    public string? displayName;
    public int score;
    public int star;
    public int preScore;
    public string? countryCode;
    public int rank;
    public int avatarID;
    public int frameID;
    public int idPrincess;
    public bool isVIP;
}
