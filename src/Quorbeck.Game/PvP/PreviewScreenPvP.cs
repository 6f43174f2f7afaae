namespace Quorbeck.Game.PvP;

/// <summary>The last look before a battle. It takes no photo, and its background is the battle's.</summary>
public sealed class PreviewScreenPvP(CharacterDressUp character, DressUpScreen dressUp, UIPopUp_PvPMain battle) : PreviewScreenBase(character, dressUp)
{
    protected override string DoneIcon => "trophy";

    protected override Node Layout() => base.Layout().Add(new ThemeBanner().Scaled(0.7f).At(Anchor.Top, 0, -112));

    protected override void OnEnable()
    {
        base.OnEnable();
        m_transThemeSelection.Active = false;
        PrepareBattle().Forget();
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
        battle.Node.Active = true;
        Node.Active = false;
        LogListUsedItems();
    }

    /// <summary>Readies the battle a frame after the preview shows, so that neither frame does all of the work.</summary>
    private async Task PrepareBattle()
    {
        await Wait.NextFrame(Lifetime);
        battle.PrepareOpponent();
    }

    protected override void OnClickAlbum()
    {
        SoundManager.Instance.PlayButtonSound();
        AnimSequence?.Kill();
        AdsManager.Instance.DressUp_ShowInterstitialAds(AdsManager.INGAME_BTN_ALBUM);
        ScreenTransition.Instance.TransitionTo(MySceneID.MenuHome);
    }
}
