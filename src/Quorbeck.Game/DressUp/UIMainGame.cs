namespace Quorbeck.Game.DressUp;

/// <summary>The interface of the dress-up scene.</summary>
public sealed class UIMainGame(CharacterDressUp character) : Component
{
    private UIBannerAutoResize m_bannerResize = null!;

    public DressUpScreen DressUp { get; private set; } = null!;

    /// <summary>Gives the level up and goes home, locking a screen meanwhile.</summary>
    internal static void AbandonLevel(Node screen)
    {
        screen.Interactable = false;
        SoundManager.Instance.PlayButtonSound();
        TrackingManager.Instance.CheckLogFirstImpressionUnimpressed();
        AdsManager.Instance.DressUp_ShowInterstitialAds(AdsManager.PVP_RESULT);
        TrackingManager.Instance.LogLevelFail(TrackingEventParameterValue.Level, TrackingEventParameterValue.GameMode);
        ScreenTransition.Instance.TransitionTo(MySceneID.MenuHome);
    }

    protected override Node Layout()
    {
        var confirm = DressUpScreen.ConfirmButton();
        var backHome = Kit.RoundButton("home", OnClickBackToHome, size: 120).Docked(Anchor.TopLeft, 28, -28);
        DressUp = new DressUpScreen(character, confirm);
        var preview = new PreviewScreen(character, DressUp, backHome.Node);
        confirm.With(new UIButtonPreview(preview.Node, DressUp.Node));
        return Kit.Screen("Main game").Add(
            new Shape(Palette.Blush).Stretched(),
            Kit.Layer("Board").As(out var board).With(m_bannerResize = new(board) { IsAutoResize = false }).Add(
                DressUp.Add(new UIUserInformation { ShowsCrowns = false }.Docked(Anchor.TopRight, -28, -38)),
                preview,
                backHome));
    }

    protected override void OnStart()
    {
        m_bannerResize.ResizeBoard();
        AdsManager.Instance.ShowBanner();

        // The preview shows the backgrounds as soon as it opens. Read one after another now, their drawings take a
        // little of many frames; read together as the preview opens, they held up its frames in collections.
        Art.Warm(Wardrobe.Themes.Backgrounds);
    }

    private void OnClickBackToHome() => AbandonLevel(Node);
}
