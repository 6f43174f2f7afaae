using System.Diagnostics;

namespace Quorbeck.Tools;

/// <summary>
/// The frames of one run: how long each took, what it allocated on the main thread, the stretch of play it belonged to and
/// the tap it followed, and when each tap was answered. Recording allocates nothing, so that it does not count against
/// the game. A frame belongs to a stretch only when the stretch had begun before it, so that the script's own turn at its
/// border does not count either.
/// </summary>
internal sealed class FrameLog
{
    private const int Capacity = 1 << 17;
    private const int NoTap = -1;

    // The frames that answer a tap: the one that takes it in and those that show what it opened.
    private static readonly long s_tapWindow = Stopwatch.Frequency / 2;

    private readonly List<Frame> _frames = new(Capacity);
    private readonly List<Tap> _taps = new(256);
    private long _allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    private string _phaseBefore = "";

    /// <summary>The stretch of play that the next frames belong to.</summary>
    public string Phase { get; set; } = "";

    public int Count => _frames.Count;

    /// <summary>Notes a frame that has just been shown.</summary>
    public void Record(TimeSpan took)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var now = Stopwatch.GetTimestamp();
        var tap = _taps.Count > 0 && now - _taps[^1].At < s_tapWindow ? _taps.Count - 1 : NoTap;
        if (_frames.Count < Capacity)
        {
            _frames.Add(new Frame(Phase == _phaseBefore ? Phase : "", took.TotalMilliseconds, allocated - _allocatedBefore, tap));
        }

        _phaseBefore = Phase;
    }

    /// <summary>Counts allocations afresh from here: what the bench does between frames is not the game's.</summary>
    public void BeginFrame() => _allocatedBefore = GC.GetAllocatedBytesForCurrentThread();

    /// <summary>Notes a tap that has just reached the game; the next half second of frames answer it.</summary>
    public void MarkTap(string what) => _taps.Add(new Tap(what, Stopwatch.GetTimestamp()));

    /// <summary>Notes that the frame just shown is the first to show the answer to the last tap.</summary>
    public void MarkAnswer() => _taps[^1].AnsweredAt = Stopwatch.GetTimestamp();

    public List<double> Milliseconds(string phase) => [.. _frames.Where(frame => frame.Phase == phase).Select(frame => frame.Milliseconds)];

    /// <summary>The bytes a frame of a phase allocated, on average.</summary>
    public double AllocatedPerFrame(string phase)
    {
        var frames = _frames.FindAll(frame => frame.Phase == phase);
        return frames.Count == 0 ? double.NaN : frames.Average(frame => (double)frame.Allocated);
    }

    /// <summary>
    /// For each tap in order, the longest frame within half a second of it and the time from the tap to the end of the
    /// frame that first showed its answer; NaN for what did not come.
    /// </summary>
    public List<TapAnswer> TapAnswers()
    {
        var longest = _frames.Where(frame => frame.Tap != NoTap).GroupBy(frame => frame.Tap)
            .ToDictionary(answers => answers.Key, answers => answers.Max(frame => frame.Milliseconds));
        return
        [
            .. _taps.Select((tap, i) => new TapAnswer(
                tap.What,
                longest.GetValueOrDefault(i, double.NaN),
                tap.AnsweredAt is { } answered ? Stopwatch.GetElapsedTime(tap.At, answered).TotalMilliseconds : double.NaN)),
        ];
    }

    private readonly record struct Frame(string Phase, double Milliseconds, long Allocated, int Tap);

    private sealed class Tap(string what, long at)
    {
        public string What { get; } = what;

        public long At { get; } = at;

        public long? AnsweredAt { get; set; }
    }
}
