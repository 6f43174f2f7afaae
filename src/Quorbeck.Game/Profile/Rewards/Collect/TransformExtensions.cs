namespace Quorbeck.Game.Profile;

public static class TransformExtensions
{
    /// <summary>The jolt of an arrival: stops the node's tweens, swells it at once and lets it settle.</summary>
    public static Tween DOScaleDownImmediate(
        this Node transform, float startScale = 1.15f, float targetScale = 1, float duration = 0.2f, Ease ease = Ease.OutCubic)
    {
        transform.KillTweens();
        return transform.Scaled(startScale).ScaleTo(targetScale, duration, ease);
    }
}
