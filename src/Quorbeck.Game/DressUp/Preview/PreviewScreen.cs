/*
 * Takes the player from Done to the way home. OnClickDone freezes the doll and flashes the screen,
 * TakePhoto then asks for the photo and the avatar, and the photo's outcome comes back through
 * SaveTextureDone or OnPhotoFailed. While the screen is alive, both outcomes lead to CompleteLevel
 * and OfferTheWayHome, which grows the Home button and later leaves by itself. The buttons and
 * that timer share m_hasUserNavigated and m_autoGoHome, so that only one of them starts a
 * transition.
 */
namespace Quorbeck.Game.DressUp;

/// <summary>The dress-up scene's preview. Done takes the photo that completes the level, and then the way leads home.</summary>
public sealed class PreviewScreen(CharacterDressUp character, DressUpScreen dressUp, Node backHome) : PreviewScreenBase(character, dressUp, backHome)
{
    public const string PhotoFailedText = "Sorry, the photo could not be saved.";

    private const float FlashAlpha = 0.3f;
    private const float FlashSeconds = 0.5f;
    private const int FlashLoops = 4;
    private const float HomeButtonDelay = 2.5f;
    private const float AutoGoHomeDelay = 3;

    /// <summary>The piggy bank is in place before its stars burst.</summary>
    private const float PiggyBankDelay = 0.3f;

    private Button m_btnHomeBottom = null!;
    private ParticleEmitter m_confetti = null!;
    private UIPiggyBankInGame m_piggyBank = null!;
    private bool m_hasUserNavigated;
    private bool m_autoGoHome;

    protected override Node Layout()
    {
        // The base layout has to run first, because it fills m_imgCapture, whose sibling index is
        // read below.
        var preview = base.Layout().Add(
            m_btnHomeBottom = Kit.Button("Home", Palette.Sky, OnBtnGoHome, 420, 150, "home").At(Anchor.Bottom, 0, 150),
            m_confetti = Effects.Confetti().At(Anchor.Top, 0, 40).Hidden(),
            m_piggyBank = new UIPiggyBankInGame().At(Anchor.Right, -UIPiggyBankInGame.Width / 2 - 28, 240));

        // The piggy bank plays under the photo, which lands over it.
        m_piggyBank.Node.SiblingIndex = m_imgCapture.Node.SiblingIndex;
        return preview;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Home stays at scale 0 until OfferTheWayHome grows it, once the photo's outcome is known.
        m_btnHomeBottom.Scaled(0);
        m_hasUserNavigated = m_autoGoHome = false;
    }

    protected override void OnClickBackToDressUp()
    {
        base.OnClickBackToDressUp();
        this.PostEvent(GameEventID.OnHideBackground);
    }

    protected override void OnClickDone()
    {
        base.OnClickDone();
        // The pose must hold through the flash and both captures; SaveAvaDone sets the time going
        // again.
        Character.AnimController.SetTimeScale(0);
        Character.PhotoCamera.PrepareCapture();
        Character.AvaCamera.PrepareCapture();
        m_imgCapture.Node.Active = true;
        m_imgCapture.FadeTo(FlashAlpha, FlashSeconds).Looped(FlashLoops, LoopType.Yoyo).OnComplete(TakePhoto);
        // This goes out at the press of Done, before the photo is taken, so it does not depend on
        // the photo's outcome.
        this.PostEvent(GameEventID.OnSaveCurrentOutfit);
    }

    protected override void SaveTextureDone(Texture texture2D, string? savedPath)
    {
        // The callback comes only after the file write has ended, and the screen may be gone by
        // then. The texture already belongs to this method, so it is disposed here.
        if (!IsAlive)
        {
            texture2D.Dispose();
            return;
        }

        // The base shows the photo on the card even when the path is null, so a failed write still
        // plays the flight, and only the counting below is skipped.
        base.SaveTextureDone(texture2D, savedPath);
        if (savedPath is null)
        {
            OnPhotoFailed();
            return;
        }

        // The photo's file is written, and its album entry goes into the same save as what it earns, so that no kill
        // leaves a level or a picture counted without its photo.
        FeatureAlbumService.SaveOutfitData(savedPath, Character.CurrentClothingItem);
        ProfileManager.Instance.AddPicture();
        CompleteLevel();
        m_confetti.Node.Active = true;
        OfferTheWayHome().Forget();
    }

    protected override void OnClickAlbum()
    {
        if (TryLeave(AdsManager.INGAME_BTN_ALBUM))
        {
            // The album button is active while it still grows, so a tap can come before the
            // sequence has ended.
            AnimSequence?.Kill();
            ScreenTransition.Instance.TransitionAsync(async () =>
            {
                await SceneLoader.LoadInBackground((int)MySceneID.MenuHome);
                UIPopUpAlbum.Open();
            });
        }
    }

    private void OnBtnGoHome()
    {
        if (TryLeave(AdsManager.INGAME_BTN_GO_HOME))
        {
            ScreenTransition.Instance.TransitionTo(MySceneID.MenuHome);
        }
    }

    /// <summary>
    /// Lets the first tap on Home or Album through and refuses later ones, so a double tap shows
    /// one ad and starts one transition. It also refuses once the automatic way home has begun.
    /// </summary>
    private bool TryLeave(string adPlacement)
    {
        if (m_autoGoHome || m_hasUserNavigated)
        {
            return false;
        }

        SoundManager.Instance.PlayButtonSound();
        m_hasUserNavigated = true;
        TrackingManager.Instance.CheckLogFirstImpressionUnimpressed();
        AdsManager.Instance.DressUp_ShowInterstitialAds(adPlacement);
        return true;
    }

    private void TakePhoto()
    {
        m_imgCapture.Node.Active = false;
        SoundManager.Instance.PlaySoundInstance(SoundName.CAPTURE_SCREEN);
        // The photo is asked for first, so if no capture is under way it goes ahead and the avatar
        // waits for it.
        ScreenshotCapture.Instance.CaptureCharacter(Character.PhotoCamera, SaveTextureDone, OnPhotoFailed);
        ScreenshotCapture.Instance.CaptureAvaAndSave(Character.AvaCamera, SaveAvaDone);
    }

    /// <summary>
    /// The avatar's callback also comes, with a null path, when its capture or write fails, so the
    /// doll moves again either way.
    /// </summary>
    private void SaveAvaDone(string? path) => Character.AnimController.SetTimeScale(1);

    /// <summary>A photo that could not be taken or written still completes the level, but is not counted.</summary>
    private void OnPhotoFailed()
    {
        // CaptureCharacter can report a failure after the screen has gone, when there is nothing
        // left to show it on.
        if (!IsAlive)
        {
            return;
        }

        CompleteLevel();
        UINotifyManager.Instance.ShowNotify(PhotoFailedText);
        OfferTheWayHome().Forget();
    }

    /// <summary>Pays what the photo earns, once its outcome is known.</summary>
    private void CompleteLevel()
    {
        ProfileManager.Instance.Level = ProfileManager.Instance.Level.PlusSaturating(1);
        m_piggyBank.SetUp(PiggyBankDelay);
        // Items worth 2, 3 and 1 stars earn 6; with no service running, no stars are paid.
        StarChestService.Running?.EarnStars(Character.CurrentClothingItem.Values.Sum(item => item.Star));
        this.PostEvent(GameEventID.OnWinNewLevel);
        TrackingManager.Instance.LogLevelCompleted(TrackingEventParameterValue.Level, TrackingEventParameterValue.GameMode);
        LogListUsedItems();
    }

    /// <summary>
    /// Counted from the photo's outcome, the button waits 2.5 seconds and grows for 0.5, and the
    /// timer then waits 3 more, so the screen leaves by itself after about 6 seconds.
    /// </summary>
    private async Task OfferTheWayHome()
    {
        await m_btnHomeBottom.ScaleTo(1, 0.5f, Ease.OutBack).Delayed(HomeButtonDelay);
        await AutoGoHomeAfterDelay();
    }

    private async Task AutoGoHomeAfterDelay()
    {
        await Wait.Seconds(AutoGoHomeDelay, Lifetime);
        // Set before the check, so that a tap from here on is refused by TryLeave, while a tap
        // that came earlier keeps its own transition.
        m_autoGoHome = true;
        if (!m_hasUserNavigated)
        {
            TrackingManager.Instance.CheckLogFirstImpressionUnimpressed();
            ScreenTransition.Instance.TransitionTo(MySceneID.MenuHome);
        }
    }
}
