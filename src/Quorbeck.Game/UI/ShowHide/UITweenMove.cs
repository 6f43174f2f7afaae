/*
 * Slides between two points fixed once in Init: the resting place and that place plus the offset.
 * Show and Hide tween to one of them, then snap onto it through Active or Inactive.
 */
namespace Quorbeck.Game.UI;

/// <summary>Slides its object in from an offset to where it stood when it was created.</summary>
public sealed class UITweenMove(Vector2 offset) : UITweenBase
{
    private Vector2 _activeAnchorPos;
    private Vector2 _inactiveAnchorPos;

    protected override string DefaultPresetResourcePath => "Tween/TweenPreset_Move";

    public override Task Show(CancellationToken token = default) =>
        Node.MoveTo(_activeAnchorPos, DurationIn, EaseIn).Delayed(DelayIn).OnComplete(Active).AsTask(token);

    public override Task Hide(CancellationToken token = default) =>
        Node.MoveTo(_inactiveAnchorPos, DurationOut, EaseOut).Delayed(DelayOut).OnComplete(Inactive).AsTask(token);

    public override void Active() => Node.Position = _activeAnchorPos;

    public override void Inactive() => Node.Position = _inactiveAnchorPos;

    /// <summary>
    /// Must run before the first Inactive, which would otherwise move the object to zero. Resting
    /// at (100, 0) with offset (0, -50), it starts from (100, -50).
    /// </summary>
    protected override void Init() => (_activeAnchorPos, _inactiveAnchorPos) = (Node.Position, Node.Position + offset);
}
