namespace Quorbeck.Game.UI;

/// <summary>Sweeps the <see cref="Shine"/> on its node across once when shown, and over and over after a delay.</summary>
public sealed class ShinyEffectTween : Component
{
    private Tween? _sequence;

    public float Duration { get; init; } = 1;

    public float DelayTime { get; init; } = 1;

    protected override void OnEnable()
    {
        Sweep();
        _sequence = Tween.Sequence().Append(Sweep()).Looped().Delayed(DelayTime);
    }

    protected override void OnDisable() => _sequence?.Kill();

    private Tween Sweep()
    {
        var shine = Node.Require<Shine>();
        return Tween.Value(0, 1, Duration, location => shine.Location = location, owner: this);
    }
}
