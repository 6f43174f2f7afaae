/*
 * Builds the question and captures the texts that SetUp fills. Without a close button,
 * m_btnClosePopUp stays null, and the two buttons lead to Answer.
 */
namespace Quorbeck.Game.UI;

public sealed partial class UIPopUpConfirm
{
    protected override Node Layout() => Kit.Prompt(
        new Heading("Are You Sure?", Palette.Lilac, "chat").WithLabel(out m_txtTitle),
        Kit.Gap(8),
        m_txtDescription = Kit.Paragraph("", 48, 760, Palette.Ink),
        Kit.Gap(8),
        Kit.Row(32,
            Kit.Button("No", Palette.Coral, OnButtonCancel, width: 360),
            Kit.Button("Yes", Palette.Mint, OnButtonConfirm, width: 360)));
}
