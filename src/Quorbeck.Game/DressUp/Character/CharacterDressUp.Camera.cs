/*
 * Frames the doll and picks her background, mostly in answer to game events. ZoomCharacter glides
 * to a framing while SetCamera jumps to it, and LateUpdate then copies the result to the effects
 * camera. ShowTheme keeps just one of the room and the theme active, which is what Background
 * reads.
 */
namespace Quorbeck.Game.DressUp;

public sealed partial class CharacterDressUp
{
    private const float ZoomSeconds = 0.5f;

    private readonly ZoomConfig m_zoomConfig = GameGlobalConfig.Instance.ZoomConfig;

    /// <summary>The themed background while one is chosen, and otherwise the boutique.</summary>
    public Sprite? Background => m_imgTheme.Node.Active ? m_imgTheme.Sprite : m_imgRoom.Sprite;

    public void ZoomCharacter(bool isZoomIn) => CharacterCamera.ZoomTo(isZoomIn ? m_zoomConfig.ZoomHalfBody : m_zoomConfig.ZoomFullBody, ZoomSeconds);

    // Whoever moves the character's camera, the effects stay on the doll.
    protected override void LateUpdate() => VfxCamera.Framing = CharacterCamera.Framing;

    private void SetCamera(CameraZoomSettings settings)
    {
        // A glide still under way would overwrite the new framing on its next step.
        CharacterCamera.KillTweens();
        VfxCamera.Framing = CharacterCamera.Framing = settings;
    }

    private void OnSelectBackground(object? payload)
    {
        // Any other payload, null included, leaves the background as it is.
        if (payload is ThemeData theme)
        {
            m_imgTheme.Sprite = theme.ThemeSprite;
            ShowTheme(true);
        }
    }

    private void OnHideBackground(object? payload) => ShowTheme(false);

    private void ShowTheme(bool isShown) => (m_imgTheme.Node.Active, m_imgRoom.Node.Active) = (isShown, !isShown);

    private void OnSetCamHalfBodyZoom(object? payload) => SetCamera(m_zoomConfig.ZoomHalfBody);

    private void OnShowPvpResult(object? payload)
    {
        OnHideBackground(payload);
        SetCamera(m_zoomConfig.ZoomFullBody);
    }
}
