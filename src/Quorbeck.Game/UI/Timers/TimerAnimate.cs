namespace Quorbeck.Game.UI;

/// <summary>Brings a timer panel in: it swells where it stands, flies to its place and sets its hour-glass going.</summary>
public sealed class TimerAnimate(Node timerMain, Node topPanel, AnimatedIcon hourGlass) : Component
{
    private const float Pause = 0.3f;

    public float Phase1Scale { get; init; } = 2;

    public float Phase1Duration { get; init; } = 0.5f;

    public float Phase2Duration { get; init; } = 1;

    public float PanelBounceScale { get; init; } = 1.1f;

    public float PanelBounceDuration { get; init; } = 0.2f;

    protected override void OnStart()
    {
        timerMain.Scaled(0).Active = true;
        Tween.Sequence(this)
            .Append(timerMain.ScaleTo(Phase1Scale, Phase1Duration, Ease.OutBack))
            .AppendInterval(Pause)
            .Join(timerMain.MoveToWorld(topPanel.WorldPosition, Phase2Duration, Ease.InOutQuad))
            .Append(timerMain.ScaleTo(PanelBounceScale, PanelBounceDuration))
            .OnComplete(() => hourGlass.Play(loop: true));
    }
}
