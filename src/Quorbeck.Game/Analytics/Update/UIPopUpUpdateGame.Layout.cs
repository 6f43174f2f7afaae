/*
 * Builds the dialog that offers the new game; its main button runs OnButtonUpdate, and its close
 * button is kept in m_btnClosePopUp.
 */
namespace Quorbeck.Game.Analytics;

public sealed partial class UIPopUpUpdateGame
{
    protected override Node Layout() => Kit.Dialog(
        new Heading("Something New!", Palette.Lilac, "update", "gift", "star"),
        close: out m_btnClosePopUp,
        Showcase.Update(),
        Kit.Paragraph("Our newest game is out, and your front-row seat is waiting.", 42, color: Palette.Ink),
        Kit.Button("Get it", Palette.Mint, OnButtonUpdate, 470));
}
