/*
 * Fills the shared remove-ads dialog with one centred picture, the pack's art above its coins;
 * RemoveAdsPopUp supplies everything else.
 */
namespace Quorbeck.Game.Profile;

/// <summary>The plain remove-ads offer, for new players.</summary>
public sealed class UI_PopUpRemoveAds : RemoveAdsPopUp
{
    protected override Node Layout() => Offer(
        new Heading("Remove Ads", Palette.Sky, "heart", "sparkle", "sparkle"),
        ShopKit.Showcase(Palette.Sky, Kit.DialogContentWidth, 440).Add(Pack.Art(290).At(0, 48), Pack.Coins(80).At(0, -148)));
}
