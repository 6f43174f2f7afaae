using System.Diagnostics;

namespace Quorbeck.Tools;

/// <summary>
/// The frames of one run: how long each took, what it allocated on the main thread, the stretch of play it belonged to and
/// the tap it followed. Recording allocates nothing, so that it does not count against the game. A frame belongs to a
/// stretch only when the stretch had begun before it, so that the script's own turn at its border does not count either.
/// </summary>
internal sealed class FrameLog
{
    private const int Capacity = 1 << 17;
    private const int NoTap = -1;

    // The frames that answer a tap: the one that takes it in and those that show what it opened.
    private static readonly long s_tapWindow = Stopwatch.Frequency / 2;

    private readonly List<Frame> _frames = new(Capacity);
    private readonly List<string> _taps = [];
    private long _allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    private long _tappedAt = long.MinValue;
    private string _phaseBefore = "";

    /// <summary>The stretch of play that the next frames belong to.</summary>
    public string Phase { get; set; } = "";

    public void Record(TimeSpan took)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var now = Stopwatch.GetTimestamp();
        var tap = now - _tappedAt < s_tapWindow ? _taps.Count - 1 : NoTap;
        if (_frames.Count < Capacity)
        {
            _frames.Add(new Frame(Phase == _phaseBefore ? Phase : "", took.TotalMilliseconds, allocated - _allocatedBefore, tap));
        }

        _phaseBefore = Phase;

        _allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Counts the next half second of frames as the answer to a tap.</summary>
    public void MarkTap(string what)
    {
        _taps.Add(what);
        _tappedAt = Stopwatch.GetTimestamp();
    }

    public List<double> Milliseconds(string phase) => [.. _frames.Where(frame => frame.Phase == phase).Select(frame => frame.Milliseconds)];

    /// <summary>The bytes a frame of a phase allocated, on average.</summary>
    public double AllocatedPerFrame(string phase)
    {
        var frames = _frames.FindAll(frame => frame.Phase == phase);
        return frames.Count == 0 ? double.NaN : frames.Average(frame => (double)frame.Allocated);
    }

    /// <summary>The longest frame that answered each tap, in the order of the taps.</summary>
    public List<(string Tap, double Milliseconds)> TapAnswers() =>
    [
        .. _frames.Where(frame => frame.Tap != NoTap)
            .GroupBy(frame => frame.Tap, (tap, answers) => (_taps[tap], answers.Max(frame => frame.Milliseconds))),
    ];

    private readonly record struct Frame(string Phase, double Milliseconds, long Allocated, int Tap);
}
