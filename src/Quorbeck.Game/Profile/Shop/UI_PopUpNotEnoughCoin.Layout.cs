/*
 * Lays out the dialog with its prize card, the line about the ad and the two buttons.
 */
namespace Quorbeck.Game.Profile;

public sealed partial class UI_PopUpNotEnoughCoin
{
    /// <summary>
    /// The amount on the card and in the text comes from EARN_COIN, which Pay also uses, so the
    /// promise matches the payment. The mask clips the rays, which are far taller than the card.
    /// </summary>
    protected override Node Layout() =>
        Kit.Dialog(
            new Heading("Not Enough Coins", Palette.Rose, "coins", "sparkle", "sparkle"),
            close: out m_btnClosePopUp,
            Kit.Card(Palette.Sun, Kit.DialogContentWidth, 460, 44).Add(
                Kit.Layer("Light").Stretched(5).With(new Mask(40)).Add(Kit.Rays(1000, Palette.Sun.Main).Faded(0.7f), Kit.Glow(560, Color.White)),
                Kit.Icon("rewards/coin-pack-3", 380).At(0, 36),
                Effects.Twinkle(640, 340),
                Kit.Title($"+{EARN_COIN}", 104, Palette.Sun).At(0, -152)),
            Kit.Row(14, Kit.Label($"Watch an ads to earn {EARN_COIN}", 48), Kit.Icon("coin", 64)),
            Kit.Row(28,
                Kit.Button("No", Palette.Pearl, OnButtonClosePopUp, 280),
                Kit.AdButton("Watch", OnClickBtnAds, 490))).Shaded();
}
