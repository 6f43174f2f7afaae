namespace Quorbeck.Engine.Tweens;

/// <summary>Tweens, pauses and calls on one timeline. Give a step its delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _duration;
    private float _lastStart;
    private float _shownTime;

    internal Sequence()
    {
    }

    public override float Duration => _duration;

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = _duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (tween.Previous is { } previous)
        {
            Insert(time, previous);
            for (var earlier = previous; earlier is not null; earlier = earlier.Previous)
            {
                time += earlier.TotalDuration;
            }
        }

        tween.IsNested = true;
        Owner ??= tween.Owner;
        Kinds |= tween.Kinds;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        _duration = MathF.Max(_duration, time + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = _duration;
        _duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(After(0, action));

    private protected override void Show(float time)
    {
        var backwards = time < _shownTime;
        _shownTime = time;
        for (var i = 0; i < _steps.Count; i++)
        {
            var (start, tween) = _steps[backwards ? _steps.Count - 1 - i : i];

            // Measured against the step's end, so that rounding cannot leave it a hair short of complete.
            var isPast = time >= start + tween.TotalDuration;
            if (tween.Owner is { IsAlive: false } || (isPast && tween.IsComplete))
            {
                continue;
            }

            if (time >= start)
            {
                tween.Seek(isPast ? tween.TotalDuration : time - start);
            }
            else
            {
                tween.Reset();
            }
        }
    }

    private protected override void Rewind()
    {
        _shownTime = 0;
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            _steps[i].Tween.Reset();
        }
    }

    private protected override void End()
    {
        _steps.ForEach(static step => step.Tween.Kill());
        base.End();
    }
}
