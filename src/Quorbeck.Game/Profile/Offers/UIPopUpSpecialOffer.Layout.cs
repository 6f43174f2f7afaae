/*
 * Builds the special offer's dialog from the SpecialOffer that the constructor was given: the
 * picture and name come from the offer, the art, coins and extras from the pack of its product.
 * The count-down is created with the pop-up, but SetUp has to start it.
 */
namespace Quorbeck.Game.Profile;

public sealed partial class UIPopUpSpecialOffer
{
    private readonly OfferCountdown _timeCountDown = new(Kit.Label("", 50), Kit.Label("Offer ended", 46, Palette.SoftInk));

    protected override Node Layout()
    {
        // BuyButton is static and is given no pack, so this one goes on the dialog's top node
        // through With.
        var pack = new ShopPackItem(offer.Product);
        return Kit.Dialog(
            new Heading("Special Offer", Palette.Rose, "gift", "tag", "sparkle"),
            close: out m_btnClosePopUp,
            ShopKit.Showcase(Palette.Lilac, Kit.DialogContentWidth, 700, new(200, 40)).Add(
                new Image(offer.Illustration).Sized(450, 540).At(-170, -46),
                pack.Art(330).At(220, 44),
                pack.Coins(70).At(220, -168),
                pack.Extras(Palette.Lilac).At(220, -270),
                Kit.Title(offer.Name, 76, Palette.Lilac).At(Anchor.Top, 0, -72)),
            Kit.Pill(Palette.Pearl, 440, 96).Add(Kit.Icon("clock", 108).At(Anchor.Left, 40), _timeCountDown.Stretched(100, 0, 30, 0)),
            ShopPackItem.BuyButton(520, 148)).Shaded().With(pack);
    }
}
