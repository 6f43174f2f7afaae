/*
 * Pictures the pack as a sum inside the shared remove-ads dialog: "No Ads" on the left, a plus,
 * and the coins on the right. The halves mirror each other at -210 and 210, so move them together.
 */
namespace Quorbeck.Game.Profile;

/// <summary>The remove-ads offer that puts its coins forward.</summary>
public sealed class UI_PopUpRemoveAdsPack : RemoveAdsPopUp
{
    protected override Node Layout() => Offer(
        new Heading("Remove Ads", Palette.Lilac, "gift", "coins", "heart"),
        ShopKit.Showcase(Palette.Sky, Kit.DialogContentWidth, 440).Add(
            Pack.Art(270).At(-210, 44),
            Kit.Title("No Ads", 72, Palette.Sky).At(-210, -146),
            Kit.Icon("plus", 100).At(0, 36),
            Kit.Icon("rewards/coin-pack-3", 310).At(210, 50),
            Pack.Coins(72).At(210, -146)));
}
