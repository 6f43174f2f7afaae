namespace Quorbeck.Game.UI;

/// <summary>Scales its object evenly, by the x of its two scales. Nobody waits for the way in.</summary>
public sealed class UITweenScale : UITweenBase
{
    public Vector2 InactiveScale { get; init; }

    public Vector2 ActiveScale { get; init; } = Vector2.One;

    protected override string DefaultPresetResourcePath => "Tween/TweenPreset_Scale";

    public override Task Show(CancellationToken token = default)
    {
        Node.Scale = new(InactiveScale.X);
        Node.ScaleTo(ActiveScale.X, DurationIn, EaseIn).Delayed(DelayIn).AsTask(token).Forget();
        return Task.CompletedTask;
    }

    public override Task Hide(CancellationToken token = default) =>
        Node.ScaleTo(InactiveScale.X, DurationOut, EaseOut).Delayed(DelayOut).AsTask(token);

    public override void Active()
    {
    }

    public override void Inactive()
    {
    }
}
