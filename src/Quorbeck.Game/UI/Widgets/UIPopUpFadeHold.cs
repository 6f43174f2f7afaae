namespace Quorbeck.Game.UI;

/// <summary>Fades a pop-up for as long as this object is held, to show what lies behind it.</summary>
public sealed class UIPopUpFadeHold(Node popupCanvasGroup) : Component, IPressHandler
{
    private Tween? m_fadeTween;

    public float FadeDuration { get; init; } = 0.3f;

    public float MinAlpha { get; init; }

    public void OnPointerDown(PointerEvent eventData) => Fade(MinAlpha);

    public void OnPointerUp(PointerEvent eventData) => Fade(1);

    private void Fade(float alpha)
    {
        m_fadeTween?.Kill();
        m_fadeTween = popupCanvasGroup.FadeTo(alpha, FadeDuration);
    }
}
