using System.Diagnostics;

namespace Quorbeck.Desktop;

/// <summary>Measures frames and keeps them from coming faster than they are wanted.</summary>
internal sealed class FramePacer
{
    /// <summary>Enough for saves and replies to go through while nothing is shown.</summary>
    public const int MinimisedRate = 10;

    // A frame that the display has already held back must not sleep on top of that and miss the next refresh.
    private static readonly TimeSpan s_slack = TimeSpan.FromMilliseconds(1.5);

    private long _frameStart = Stopwatch.GetTimestamp();

    public TimeSpan FrameTime => Stopwatch.GetElapsedTime(_frameStart);

    /// <summary>Returns the seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var previous = _frameStart;
        _frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, _frameStart).TotalSeconds;
    }

    /// <summary>Sleeps away the rest of the frame. A rate of zero or less sets no limit.</summary>
    public void HoldTo(int framesPerSecond)
    {
        var rest = framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) - FrameTime : TimeSpan.Zero;
        if (rest > s_slack)
        {
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
    }
}
