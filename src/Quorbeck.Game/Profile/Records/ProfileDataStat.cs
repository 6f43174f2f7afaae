namespace Quorbeck.Game.Profile;

/// <summary>The statistics on the player card.</summary>
public sealed class ProfileDataStat
{
    public int totalLikes;

    /// <summary>The likes of the best single battle.</summary>
    public int bestLikes;

    /// <summary>Photos taken, less those deleted.</summary>
    public int picture;

    public int pvpPlayed;
    public int pvpWins;

    /// <summary>In per cent.</summary>
    public float WinRate => pvpPlayed == 0 ? 0 : (float)pvpWins / pvpPlayed * 100;
}
