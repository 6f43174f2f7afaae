namespace Quorbeck.Harness;

/// <summary>A wall clock that moves with the frames and can jump.</summary>
public sealed class SimulatedClock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    private long _utcTicks = start.UtcTicks;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => new(Volatile.Read(ref _utcTicks), TimeSpan.Zero);

    /// <summary>Moves the clock, backwards too, without playing a frame.</summary>
    public void Advance(TimeSpan span) => Interlocked.Add(ref _utcTicks, span.Ticks);

    public void JumpTo(DateTimeOffset moment) => Volatile.Write(ref _utcTicks, moment.UtcTicks);
}
