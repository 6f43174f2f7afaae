namespace Quorbeck.Game.PvP;

/// <summary>The last look before a battle. It takes no photo, and its background is the battle's.</summary>
public sealed class PreviewScreenPvP(CharacterDressUp character, DressUpScreen dressUp, Node m_transPvpMain) : PreviewScreenBase(character, dressUp)
{
    protected override string DoneIcon => "trophy";

    protected override Node Layout() => base.Layout().Add(new ThemeBanner().Scaled(0.7f).At(Anchor.Top, 0, -112));

    protected override void OnEnable()
    {
        base.OnEnable();
        m_transThemeSelection.Active = false;
    }

    protected override void OnDisable()
    {
        // The camera is left as it is: after Done, the battle frames it.
    }

    protected override void OnClickBackToDressUp()
    {
        base.OnClickBackToDressUp();
        ZoomAtPreview(false);
    }

    protected override void OnClickDone()
    {
        base.OnClickDone();
        m_transPvpMain.Active = true;
        Node.Active = false;
        LogListUsedItems();
    }

    protected override void OnClickAlbum()
    {
        SoundManager.Instance.PlayButtonSound();
        AnimSequence?.Kill();
        AdsManager.Instance.DressUp_ShowInterstitialAds(AdsManager.INGAME_BTN_ALBUM);
        ScreenTransition.Instance.TransitionTo(MySceneID.MenuHome);
    }
}
