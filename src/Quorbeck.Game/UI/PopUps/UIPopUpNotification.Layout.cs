/*
 * Assigns the OK button to m_btnClosePopUp, so that UIPopUp.OnStart makes it close the notice.
 */
namespace Quorbeck.Game.UI;

public sealed partial class UIPopUpNotification
{
    protected override Node Layout() => Kit.Prompt(
        new Heading("Notice", Palette.Lilac, "info").WithLabel(out m_txtTitle),
        Kit.Gap(8),
        m_txtDescription = Kit.Paragraph("", 48, Kit.DialogContentWidth, Palette.Ink),
        Kit.Gap(8),
        m_btnClosePopUp = Kit.Button("OK", Palette.Mint));
}
