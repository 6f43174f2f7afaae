/*
 * Runs the preview from its opening to the photo's flight. Enabling it hides the way home and
 * zooms the camera in, and disabling it zooms back to the framing remembered on the way in. Done
 * only clears the controls here; a subclass extends that step to take a photo and hands it to
 * SaveTextureDone, which mounts it on the card, starts the flight and records the path. Theme
 * buttons call OnSelectBackground, which announces the choice as an event.
 */
namespace Quorbeck.Game.DressUp;

/// <summary>The dressed doll at full size on a background of the player's choice, before a photo or a battle. It starts hidden.</summary>
/// <param name="m_transBtnBackHome">The scene's way home, which hides while the preview shows.</param>
public abstract partial class PreviewScreenBase(CharacterDressUp character, DressUpScreen dressUp, Node? m_transBtnBackHome = null) : Component
{
    private const float ZoomSeconds = 0.5f;

    private readonly List<ThemeData> m_itemThemes = [.. Wardrobe.Themes.Choices];
    private readonly CameraZoomSettings m_cameraZoomSettings = GameGlobalConfig.Instance.ZoomConfig.ZoomPreview;

    private CameraZoomSettings m_camPrevious;
    private Texture? m_capturedTexture;

    protected CharacterDressUp Character { get; } = character;

    /// <summary>The photo's flight to the album button.</summary>
    protected Tween? AnimSequence { get; private set; }

    public void OnSelectBackground(ETheme theme, int index)
    {
        // Theme and index are matched together, as one theme can have several pictures; when no
        // entry fits, nothing is posted.
        if (m_itemThemes.Find(data => data.Theme == theme && data.IndexInTheme == index) is { } chosen)
        {
            this.PostEvent(GameEventID.OnSelectBackground, chosen);
        }
    }

    protected override void OnStart()
    {
        InitializeUI();
        // Handlers are added once at the start and removed on destruction, so hiding and showing
        // the preview does not attach them twice.
        RegisterButtonEvents();
        m_transPreviewChar.Scale = new(GameGlobalConfig.Instance.RelativeRatio + 0.2f);
    }

    protected override void OnEnable()
    {
        AdsManager.Instance.CheckShowBannerCollapsible();
        m_transBtnBackHome?.Active = false;
        // OnClickDone hides the theme strip, so it is switched on again here.
        m_transBgPreview.Active = m_transThemeSelection.Active = true;
        ZoomAtPreview(true);
    }

    protected override void OnDisable() => ZoomAtPreview(false);

    protected override void OnDestroy()
    {
        UnregisterButtonEvents();
        CleanupCapturedTexture();
    }

    protected virtual void InitializeUI()
    {
        m_imgCapture.Node.Active = m_photoCard.Active = m_btnAlbum.Node.Active = false;
        m_photoCard.LocalPosition = default;
    }

    protected virtual void RegisterButtonEvents()
    {
        m_btnBackToDressUp.Clicked += OnClickBackToDressUp;
        m_btnDone.Clicked += OnClickDone;
        m_btnAlbum.Clicked += OnClickAlbum;
    }

    protected virtual void UnregisterButtonEvents()
    {
        m_btnBackToDressUp.Clicked -= OnClickBackToDressUp;
        m_btnDone.Clicked -= OnClickDone;
        m_btnAlbum.Clicked -= OnClickAlbum;
    }

    protected virtual void OnClickBackToDressUp()
    {
        SoundManager.Instance.PlayButtonSound();
        m_transBtnBackHome?.Active = true;
        dressUp.Node.Active = true;
        // Deactivating the node brings on OnDisable, which zooms the camera back.
        Node.Active = false;
    }

    protected virtual void OnClickDone()
    {
        SoundManager.Instance.PlayButtonSound();
        HideButtons();
        m_transThemeSelection.Active = false;
    }

    protected abstract void OnClickAlbum();

    protected virtual void LogListUsedItems() =>
        TrackingManager.Instance.LogListItemSelected(TrackingEventParameterValue.GameMode, dressUp.Items.ItemTracker.GetAllSelections().Values);

    /// <summary>Takes the photo over, shows it on the card, which keeps a copy, and lets go of it. The path is null when its file could not be written.</summary>
    protected virtual void SaveTextureDone(Texture texture2D, string? savedPath)
    {
        m_capturedTexture = texture2D;
        PlayCaptureAnimation(texture2D);
        // This must come after PlayCaptureAnimation, which makes the card's sprite from the
        // texture; disposed any earlier, there would be no picture to show.
        CleanupCapturedTexture();
        ProfileManager.Instance.AddSavedImagePath(savedPath);
    }

    protected void ZoomAtPreview(bool isShowPreview)
    {
        if (Character.CharacterCamera is { IsRunning: true } camera)
        {
            // On the way in, the current framing is stored before the zoom changes it; on the way
            // out, the stored one is kept and becomes the target.
            m_camPrevious = isShowPreview ? camera.Framing : m_camPrevious;
            camera.ZoomTo(isShowPreview ? m_cameraZoomSettings : m_camPrevious, ZoomSeconds);
        }
    }

    protected void HideButtons() => m_btnDone.Node.Active = m_btnBackToDressUp.Node.Active = false;

    /// <summary>
    /// Clearing the field makes a second call harmless, as when OnDestroy follows SaveTextureDone.
    /// </summary>
    private void CleanupCapturedTexture()
    {
        m_capturedTexture?.Dispose();
        m_capturedTexture = null;
    }

    private void PlayCaptureAnimation(Texture photo)
    {
        m_imgCapturedPhoto.Sprite = Sprite.FromTexture(photo);
        // Puts the card back to full size in the middle, since a finished flight leaves it small
        // and at the target.
        m_photoCard.Scaled(1).At(0, 0).Active = true;
        // An earlier sequence still running would move the same card against the new one.
        AnimSequence?.Kill();
        // The steps run one after another: 0.7 seconds of hold, 0.6 of shrinking, 0.6 of moving
        // and 0.3 for the album button, 2.2 in all.
        AnimSequence = Tween.Sequence(this)
            .Append(m_photoCard.ScaleTo(PhotoScale, PhotoScaleSeconds).Delayed(PhotoHoldSeconds))
            .Append(m_photoCard.MoveTo(m_transPhotoTarget.LocalPosition, PhotoMoveSeconds, Ease.InOutQuad))
            .AppendCallback(() => m_btnAlbum.Scaled(0).Node.Active = true)
            .Append(m_btnAlbum.ScaleTo(1, 0.3f, Ease.OutBack));
    }
}
