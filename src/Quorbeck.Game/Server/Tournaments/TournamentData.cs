namespace Quorbeck.Game.Server;

/// <summary>What a tournament is called and when it runs.</summary>
public sealed class TournamentData
{
    public string? title;
    public string? description;

    /// <summary>In unix seconds.</summary>
    public long startTime;

    /// <summary>In seconds.</summary>
    public int duration;

    /// <summary>The server's score limit; -1 or 0 when it names none.</summary>
    public int limitedScore;

    /// <summary>Hours, minutes and seconds to the end. Whole days count into the hours, as in "26:00:00".</summary>
    public string TimeLeft
    {
        get
        {
            var seconds = (long)Math.Max(0, startTime + duration - (Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);
            return $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
        }
    }

    internal static TournamentData Read(TextMap tournament) => new()
    {
        title = tournament[StringData.Title],
        description = tournament[StringData.Description],
        startTime = tournament.Long(StringData.StartTime),
        duration = tournament.Int(StringData.Duration),
    };
}
