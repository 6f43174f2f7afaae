using System.Runtime.CompilerServices;

namespace Quorbeck.Engine.Timing;

/// <summary>
/// A pause on the main loop: <c>await</c> it in a task, or <c>yield return</c> it in a routine. A cancelled wait throws
/// <see cref="OperationCanceledException"/>, which <see cref="Tasks.Forget"/> takes as a quiet end.
/// </summary>
public readonly record struct Wait
{
    // Sums of single-precision frame times fall a hair short of round numbers.
    private const double Tolerance = 1e-5;

    private long DueFrame { get; init; }

    private double DueGameTime { get; init; }

    private double DueRealTime { get; init; }

    private Func<bool>? Condition { get; init; }

    private CancellationToken Token { get; init; }

    internal bool AtEndOfFrame { get; private init; }

    internal bool IsOver =>
        Token.IsCancellationRequested
        || (Now.Frame >= DueFrame && Now.Game + Tolerance >= DueGameTime && Now.Real + Tolerance >= DueRealTime && (Condition?.Invoke() ?? true));

    private static FrameClock Now => Runtime.Current.Time;

    public static Wait NextFrame(CancellationToken token = default) => Frames(1, token);

    public static Wait Frames(int count, CancellationToken token = default) => new() { DueFrame = Now.Frame + count, Token = token };

    /// <summary>Waits until the frame's updates and layout are done.</summary>
    public static Wait EndOfFrame(CancellationToken token = default) => new() { AtEndOfFrame = true, Token = token };

    /// <summary>Waits for game time, and for at least one frame.</summary>
    public static Wait Seconds(float seconds, CancellationToken token = default) => NextFrame(token) with { DueGameTime = Now.Game + seconds };

    public static Wait RealSeconds(float seconds, CancellationToken token = default) => NextFrame(token) with { DueRealTime = Now.Real + seconds };

    /// <summary>Tests a condition once a frame. An await goes straight on when it already holds.</summary>
    public static Wait Until(Func<bool> condition, CancellationToken token = default) => new() { Condition = condition, Token = token };

    public Awaiter GetAwaiter() => new(this);

    /// <summary>Lets a task await a <see cref="Wait"/>.</summary>
    public readonly struct Awaiter(Wait wait) : INotifyCompletion
    {
        public bool IsCompleted => !wait.AtEndOfFrame && wait.IsOver;

        public void OnCompleted(Action continuation) => Runtime.Current.Scheduler.Add(wait, continuation);

        public void GetResult() => wait.Token.ThrowIfCancellationRequested();
    }
}
