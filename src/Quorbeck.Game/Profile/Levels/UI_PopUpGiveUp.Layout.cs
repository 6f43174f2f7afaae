/*
 * Lays out the question asked before leaving a level, with what it costs: the collected stars and
 * one life or ticket. The star count and the question are stored because Setup replaces their
 * starting texts.
 */
namespace Quorbeck.Game.Profile;

public sealed partial class UI_PopUpGiveUp
{
    public const string QuitText = "Quit";
    public const string StayText = "Keep Playing";

    /// <summary>
    /// Created without an action, unlike the button beside it; it does nothing until Setup
    /// subscribes OnClickBtnQuit.
    /// </summary>
    private Button m_btnQuit = null!;
    private Text m_txtStarLost = null!;
    private Text m_txtConfirmQuit = null!;
    private Node m_iconLive = null!;
    private Node m_iconTicket = null!;

    protected override Node Layout() =>
        Kit.Dialog(new Heading("Give Up?", Palette.Coral, "warning"), out m_btnClosePopUp,
            Kit.Card(Palette.Coral, Kit.DialogContentWidth, 230, 44).Add(
                Kit.Label("You will lose", 40, Palette.SoftInk).At(Anchor.Top, 0, -36),
                Kit.Row(60,
                    Kit.Row(8, Kit.Icon("star", 110), m_txtStarLost = Kit.Title("0", 76, Palette.Sun)),
                    Kit.Row(8, LevelKit.ModeIcon(110, out m_iconLive, out m_iconTicket, "rewards/life-broken"), Kit.Title("1", 76, Palette.Rose)))
                    .At(0, -24)),
            m_txtConfirmQuit = Kit.Paragraph("Do you really want to leave this level?", 40),
            Kit.Row(24,
                m_btnQuit = Kit.Button(QuitText, Palette.Coral, width: 300),
                Kit.Button(StayText, Palette.Mint, OnButtonClosePopUp, 440))).Shaded();
}
