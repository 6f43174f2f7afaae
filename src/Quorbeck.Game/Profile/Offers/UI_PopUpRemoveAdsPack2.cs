/*
 * Sets a portrait beside the pack's art and coins in the shared remove-ads dialog. The showcase is
 * 500 high because the portrait, at 450, would not fit in 440.
 */
namespace Quorbeck.Game.Profile;

/// <summary>The remove-ads offer with a portrait.</summary>
public sealed class UI_PopUpRemoveAdsPack2 : RemoveAdsPopUp
{
    protected override Node Layout() => Offer(
        new Heading("Remove Ads", Palette.Rose, "heart", "star", "star"),
        ShopKit.Showcase(Palette.Rose, Kit.DialogContentWidth, 500, new(200, 40)).Add(
            new Image("ui/portraits/portrait-2").Sized(375, 450).At(-190, 0),
            Pack.Art(280).At(200, 60),
            Pack.Coins(76).At(200, -156)));
}
