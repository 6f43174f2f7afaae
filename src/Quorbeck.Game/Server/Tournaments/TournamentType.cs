namespace Quorbeck.Game.Server;

/// <summary>The categories of tournaments, by the numbers that the server knows them by.</summary>
public enum TournamentType
{
    KingsCup = 1,
    Racing = 2,
    Weekly = 3,
    VorelCup = 4,
}
