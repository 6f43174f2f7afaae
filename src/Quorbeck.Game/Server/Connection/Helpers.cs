namespace Quorbeck.Game.Server;

/// <summary>Moments as the server counts them.</summary>
public static class Helpers
{
    /// <summary>The seconds since 1970, to the nearest one. A time that is not UTC is taken as the player's local time.</summary>
    public static long DateTimeToUnixTimestamp(DateTime time)
    {
        var offset = time.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Clock.Zone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified));
        return (long)Math.Round((time - DateTime.UnixEpoch - offset).TotalSeconds, MidpointRounding.ToEven);
    }

    public static long GetCurrentUnixTimestamp(DateTime time) => DateTimeToUnixTimestamp(time);
}
