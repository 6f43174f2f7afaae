using System.Runtime.CompilerServices;

namespace Quorbeck.Engine.Tweens;

/// <summary>
/// A change over time. It plays as soon as it is made, takes its starting value when its delay is over and dies with
/// its owner. Awaiting it waits until it completes or is killed; when its owner was destroyed the await is cancelled.
/// </summary>
public abstract class Tween
{
    private float _elapsed;
    private float _delay;
    private int _loops = 1;
    private int _cycle;
    private LoopType _loopType;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onEnd;

    /// <summary>Whether the tween has yet to complete or be killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>The length of one loop in seconds.</summary>
    public abstract float Duration { get; }

    internal IElement? Owner { get; set; }

    internal TweenKinds Kinds { get; set; }

    internal bool IsRealTime { get; private set; }

    /// <summary>Set for a step of a sequence, which drives it in place of the runner.</summary>
    internal bool IsNested { get; set; }

    internal Tween? Previous { get; set; }

    internal bool HasBegun { get; private set; }

    internal float TotalDuration => _delay + (_loops < 0 ? float.PositiveInfinity : Duration * _loops);

    /// <summary>Tweens a number.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> apply, Ease ease = Ease.OutQuad, IElement? owner = null) =>
        new Step(seconds, ease, () => t => apply(float.Lerp(from, to, t))).Play(owner, TweenKinds.Value);

    /// <summary>Calls back after some game time.</summary>
    public static Tween After(float seconds, Action action, IElement? owner = null) =>
        new Step(seconds, Ease.Linear, static () => static _ => { }).Play(owner, TweenKinds.Value).OnComplete(action);

    /// <summary>Starts an empty sequence. Without an owner it takes that of its first step.</summary>
    public static Sequence Sequence(IElement? owner = null) => (Sequence)new Sequence().Play(owner, 0);

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Plays the tween <paramref name="count"/> times, or without end when that is negative.</summary>
    public Tween Looped(int count = -1, LoopType type = LoopType.Restart)
    {
        (_loops, _loopType) = (count == 0 ? 1 : count, type);
        return this;
    }

    /// <summary>Ignores the time scale and pauses.</summary>
    public Tween InRealTime()
    {
        IsRealTime = true;
        Previous?.InRealTime();
        return this;
    }

    /// <summary>Shapes the progress with a curve in place of the ease.</summary>
    public Tween Along(Curve curve)
    {
        Curve = curve;
        return this;
    }

    public Tween OnStart(Action action)
    {
        _onStart += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        _onUpdate += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Calls back when the tween is over, whether it completed or was killed.</summary>
    public Tween OnEnd(Action action)
    {
        _onEnd += action;
        return this;
    }

    /// <summary>The same element, for a verb that plays when this tween has completed.</summary>
    public ITweenSubject Then() => new Chain(this, Owner ?? throw new InvalidOperationException("Only a tween of an element can be chained."));

    /// <summary>Stops the tween where it stands, or jumps to its end when <paramref name="complete"/> is set.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        Previous?.Kill(complete);
        if (complete && _loops > 0)
        {
            Seek(TotalDuration);
        }

        End();
    }

    /// <summary>A task for the tween's end. Cancelling the token kills the tween, and the task completes normally.</summary>
    public async Task AsTask(CancellationToken token = default)
    {
        using var registration = token.Register(() => Kill());
        await this;
    }

    public Awaiter GetAwaiter() => new(this);

    private protected Curve? Curve { get; private set; }

    internal Tween Play(IElement? owner, TweenKinds kinds)
    {
        (Owner, Kinds) = (owner, kinds);
        Runtime.Current.Tweens.Add(this);
        return this;
    }

    internal void Advance(float seconds)
    {
        if (Owner is { IsAlive: false } || Previous is { IsActive: false, IsComplete: false })
        {
            Kill();
        }
        else if (!IsPaused && Previous is not { IsActive: true })
        {
            Seek(_elapsed += seconds);
            if (IsComplete)
            {
                End();
            }
        }
    }

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds after it was started, delay included.</summary>
    internal void Seek(float time)
    {
        if (!IsActive || (time < _delay && !HasBegun))
        {
            return;
        }

        if (!HasBegun)
        {
            HasBegun = true;
            Log.Guard(_onStart);
        }

        var isOver = time >= TotalDuration;
        var played = MathF.Max(0, time - _delay);
        var cycle = isOver ? _loops - 1 : Duration > 0 ? (int)(played / Duration) : 0;
        if (cycle > _cycle)
        {
            Show(InCycle(_cycle, Duration));
            if (_loopType == LoopType.Restart)
            {
                Rewind();
            }
        }

        _cycle = cycle;
        Show(InCycle(cycle, isOver ? Duration : played - cycle * Duration));
        Log.Guard(_onUpdate);
        var wasComplete = IsComplete;
        IsComplete = isOver && IsActive;
        if (IsComplete && !wasComplete)
        {
            IsActive = IsNested;
            Log.Guard(_onComplete);
        }
    }

    /// <summary>Puts a step back before its start, for the next loop of its sequence.</summary>
    internal void Reset()
    {
        if (HasBegun)
        {
            Rewind();
            Show(0);
        }

        (HasBegun, IsComplete, _cycle) = (false, false, 0);
    }

    private protected abstract void Show(float time);

    private protected virtual void Rewind()
    {
    }

    private protected virtual void End()
    {
        IsActive = false;
        var onEnd = _onEnd;
        _onEnd = null;
        Log.Guard(onEnd);
    }

    private float InCycle(int cycle, float time) => _loopType == LoopType.Yoyo && cycle % 2 == 1 ? Duration - time : time;

    /// <summary>Lets a task await a <see cref="Tween"/>.</summary>
    public readonly struct Awaiter(Tween tween) : INotifyCompletion
    {
        public bool IsCompleted => !tween.IsActive;

        public void OnCompleted(Action continuation) => tween.OnEnd(continuation);

        public void GetResult()
        {
            if (!tween.IsComplete && tween.Owner is { IsAlive: false })
            {
                throw new OperationCanceledException();
            }
        }
    }

    internal sealed record Chain(Tween Previous, IElement Element) : ITweenSubject
    {
        public Node Node => Element.Node;
    }
}
