namespace Quorbeck.Game.UI;

/// <summary>Fades its object, which takes input only while it is fully shown.</summary>
public sealed class UITweenFade : UITweenBase
{
    public float InactiveAlpha { get; init; }

    public float ActiveAlpha { get; init; } = 1;

    protected override string DefaultPresetResourcePath => "Tween/TweenPreset_Fade";

    public override Task Show(CancellationToken token = default) =>
        Node.FadeTo(ActiveAlpha, DurationIn, EaseIn).Delayed(DelayIn).OnComplete(Active).AsTask(token);

    public override Task Hide(CancellationToken token = default)
    {
        Node.Interactable = false;
        return Node.FadeTo(InactiveAlpha, DurationOut, EaseOut).Delayed(DelayOut).OnComplete(Inactive).AsTask(token);
    }

    public override void Active() => (Node.Alpha, Node.Interactable) = (ActiveAlpha, true);

    public override void Inactive() => (Node.Alpha, Node.Interactable) = (InactiveAlpha, false);

    // A fade-out left over from the last showing would end after this fade-in began, and hide the object for good.
    protected override void OnEnable()
    {
        Node.KillTweens(TweenKinds.Look);
        base.OnEnable();
    }
}
