namespace Quorbeck.Game.UI;

/// <summary>Spins its object clockwise without end. Hiding does not stop it, and so never holds a close up.</summary>
public sealed class UITweenRotate : UITweenBase
{
    private float _originalAngle;
    private Tween? _spin;

    protected override string DefaultPresetResourcePath => "Tween/TweenPreset_Rotate";

    public override Task Show(CancellationToken token = default)
    {
        _spin?.Kill();
        _spin = Node.RotateTo(-360, DurationIn, EaseIn).Delayed(DelayIn).Looped();
        return _spin.AsTask(token);
    }

    public override Task Hide(CancellationToken token = default) => Task.CompletedTask;

    public override void Active() => Node.Rotation = _originalAngle;

    public override void Inactive() => Active();

    protected override void Init() => _originalAngle = Node.Rotation;
}
