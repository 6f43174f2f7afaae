namespace Quorbeck.Game.UI;

/// <summary>Makes its object breathe. Put it on a parent of a kit button, whose own scale answers the pointer.</summary>
public sealed class UIButtonScaleAnimate : Component
{
    public Ease EaseType { get; init; } = Ease.InOutSine;

    public float Duration { get; init; } = 0.4f;

    public LoopType LoopType { get; init; } = LoopType.Yoyo;

    public Vector2 ScaleTarget { get; init; } = new(1.1f);

    protected override void OnEnable() => Node.ScaleTo(ScaleTarget, Duration, EaseType).Looped(-1, LoopType);

    protected override void OnDisable()
    {
        Node.Scale = Vector2.One;
        Node.KillTweens(TweenKinds.Motion);
    }
}
