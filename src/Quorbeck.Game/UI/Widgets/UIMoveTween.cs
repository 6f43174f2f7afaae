namespace Quorbeck.Game.UI;

/// <summary>Slides elements in one after another, each a little past its place and back.</summary>
public sealed class UIMoveTween(params UIMoveTween.TweenElement[] elements) : Component
{
    private static readonly Vector2 s_firstPosition = new(540, -395.05f);

    public float Duration { get; init; } = 0.5f;

    public float DelayBetweenElements { get; init; } = 0.1f;

    public Ease EaseType { get; init; } = Ease.OutBack;

    public float OvershootAmount { get; init; } = 50;

    public bool MoveHorizontally { get; init; } = true;

    public void StartTweenAnimation()
    {
        var axis = MoveHorizontally ? Vector2.UnitX : Vector2.UnitY;
        foreach (var (index, (target, startOffset)) in elements.Index())
        {
            // An element caught on its way would take that point for its place.
            target.KillTweens(TweenKinds.Motion, complete: true);
            var place = target.Position;
            target.Position += startOffset * axis;
            target.MoveTo(place - OvershootAmount * axis, 0.7f * Duration, Ease.OutCubic).Delayed(DelayBetweenElements * index)
                .Then().MoveTo(place, 0.3f * Duration, EaseType);
        }
    }

    protected override void OnEnable()
    {
        elements.FirstOrDefault()?.Target.Position = s_firstPosition;
        StartTweenAnimation();
    }

    public sealed record TweenElement(Node Target, Vector2 StartOffset);
}
