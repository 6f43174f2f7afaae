/*
 * Builds the dialog from three steps, each a picture with a caption, and a button below them.
 */
namespace Quorbeck.Game.Features;

public sealed partial class UIPopUpPiggyBankTut
{
    protected override Node Layout() => Kit.Dialog(new Heading("How It Works", Palette.Rose), out m_btnClosePopUp,
        Step("dress", Palette.Rose, "Finish a look or win a battle"),
        Step("piggy", Palette.Sun, "Coins drop into your piggy bank"),
        Step("piggy/hammer", Palette.Mint, "Break it to take all the coins"),
        Kit.Button("Got it!", Palette.Sky, OnButtonClosePopUp, 400))
        .Shaded();

    /// <summary>
    /// One tone colours both the card and the disc under the icon. The caption's box is fixed at
    /// 600 by 100, so a longer text has to fit that.
    /// </summary>
    private static Shape Step(string icon, Tone tone, string text) => Kit.Card(tone, Kit.DialogContentWidth, 150).Add(
        new Shape(tone.Light, Shape.Round) { BottomColor = tone.Main, OutlineColor = tone.Line, OutlineWidth = 4 }.Sized(120).At(Anchor.Left, 82).Add(
            Kit.Icon(icon, 96)),
        Kit.Label(text, 38).Sized(600, 100).At(Anchor.Left, 460));
}
