namespace Quorbeck.Game.UI;

/// <summary>Floats its spawned object upwards while it fades, then hands it back.</summary>
public sealed class UIFloatingFadeEffect : Component
{
    public float MoveDistance { get; init; } = 160;

    public float MoveDuration { get; init; } = 1;

    public float FadeDuration { get; init; } = 1;

    public void Play()
    {
        Node.KillTweens();
        Node.Alpha = 1;
        Tween.Sequence()
            .Append(Node.MoveBy(new(0, MoveDistance), MoveDuration, Ease.OutCubic))
            .Join(Node.FadeOut(FadeDuration))
            .OnComplete(() => Spawner.Despawn(this));
    }
}
