namespace Quorbeck.Game.Profile;

/// <summary>The shop over any screen, with a coin counter of its own.</summary>
public sealed class UIPopUpShop : UIPopupTween
{
    public override void TrackingShowPopup() => ShopManager.LogShown();

    protected override Node Layout() => Kit.PopUp(
        new ShopManager(),
        new UICoinHolder { CanClickOpenShop = false }.OverTopBar(),
        m_btnClosePopUp = Kit.CloseButton().At(Anchor.TopRight, -86, -96));
}
