namespace Quorbeck.Engine.Tweens;

/// <summary>A single eased change. <paramref name="begin"/> reads the starting value and returns what applies the progress.</summary>
internal sealed class Step(float seconds, Ease ease, Func<Action<float>> begin) : Tween
{
    private Action<float>? _apply;

    public override float Duration => seconds;

    private protected override void Show(float time)
    {
        var t = seconds > 0 ? time / seconds : 1;
        (_apply ??= begin())(Curve?.At(t) ?? ease.At(t));
    }
}
