/*
 * Takes each reading from the running game's own time provider, or from the system's when there is
 * no run or its options name none.
 */
namespace Quorbeck.Engine.Timing;

/// <summary>The wall clock, which a test can replace.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(Source.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    public static DateTime Today => Now.Date;

    public static TimeZoneInfo Zone => Source.LocalTimeZone;

    private static TimeProvider Source => Runtime.CurrentOrNull?.Options.Clock ?? TimeProvider.System;
}
