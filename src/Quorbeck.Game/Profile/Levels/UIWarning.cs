/*
 * Pulses a glow and a text in two endless tweens. LoopWarning starts both and OnRevive ends them
 * and restores the resting look, with IsLooping telling which state holds. Layout has to run
 * first, as it creates the text and the image that both methods use.
 */
namespace Quorbeck.Game.Profile;

/// <summary>A warning that flashes its light and its text until <see cref="OnRevive"/> calms it.</summary>
public sealed class UIWarning(string text = "Hurry up!") : Component
{
    private readonly Color m_OriginColor = Color.White;
    private readonly Color m_WarningColor = Palette.Coral.Light;
    private readonly float m_textWarningDuration = 0.35f;
    /// <summary>
    /// One sweep of the glow; the text takes 0.35, so the two drift apart and line up again only
    /// every 7 seconds.
    /// </summary>
    private readonly float m_duration = 0.5f;
    private Text m_targetText = null!;
    private Image m_targetImage = null!;

    public bool IsLooping { get; private set; }

    public void LoopWarning()
    {
        IsLooping = true;
        // The starting alpha is the low end of the pulse, which then swings between 0.2 and 1.
        m_targetImage.Node.Alpha = 0.2f;
        m_targetImage.Node.FadeTo(1, m_duration, Ease.InOutSine).Looped(type: LoopType.Yoyo);
        m_targetText.Node.TintTo(m_WarningColor, m_textWarningDuration, Ease.Linear).Looped(type: LoopType.Yoyo);
    }

    public void OnRevive(object? sender)
    {
        // The loops have to be stopped first, or they would overwrite the alpha and the colour set
        // below.
        m_targetImage.Node.KillTweens();
        m_targetText.Node.KillTweens();
        m_targetImage.Node.Alpha = 0;
        m_targetText.Color = m_OriginColor;
        IsLooping = false;
    }

    protected override Node Layout() => new Node(nameof(UIWarning)).Sized(600, 140).Add(
        m_targetImage = new Image("ui/fx/glow") { Color = Palette.Coral.Main }.Stretched(-60).Faded(0),
        m_targetText = Kit.Title(text, 64, Palette.Coral));
}
