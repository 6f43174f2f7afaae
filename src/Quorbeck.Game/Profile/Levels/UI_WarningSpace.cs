/*
 * Shows a short text at full opacity, pops it up from 0.8 of its size and then fades it away. It
 * starts invisible, and UpdateContent changes the words without showing them.
 */
namespace Quorbeck.Game.Profile;

/// <summary>A warning line that fades in and out, such as "No room left!".</summary>
public sealed class UI_WarningSpace : Component
{
    private Node m_canvasGroup = null!;
    private Text m_tmpContent = null!;

    public void PlayAnimWarning()
    {
        ForceShowContent();
        m_canvasGroup.Scaled(0.8f).ScaleTo(1, 0.3f, Ease.OutBack).Then().FadeOut(0.4f).Delayed(1.2f);
    }

    public void FadeIn() => m_canvasGroup.FadeTo(1, 0.2f);

    public void HideWarningImmediate() => m_canvasGroup.Alpha = 0;

    public void ForceShowContent()
    {
        // Running tweens end first, or an earlier warning's fade-out would go on to hide this one.
        m_canvasGroup.KillTweens();
        m_canvasGroup.Alpha = 1;
    }

    public void UpdateContent(string content) => m_tmpContent.Value = content;

    protected override Node Layout() => Kit.Tag(m_tmpContent = new Text("", 40)).Named(nameof(UI_WarningSpace)).Faded(0).As(out m_canvasGroup).Node;
}
