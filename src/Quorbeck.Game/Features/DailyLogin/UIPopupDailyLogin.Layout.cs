/*
 * Lays out the calendar as a grid of three columns with the last day beneath it, above a footer
 * where the claim buttons and the claimed text take turns.
 */
namespace Quorbeck.Game.Features;

public sealed partial class UIPopupDailyLogin
{
    /// <summary>
    /// A cell's place in this list is its day index: plain cells at 0 to 5, and the wide one at 6.
    /// </summary>
    private readonly List<UIDailyLoginCell> m_dailyLoginCells =
        [.. Enumerable.Range(0, DailyLoginConfigData.Day7Index).Select(_ => new UIDailyLoginCell()), new UIDailyLoginDay7Cell()];

    private Node m_buttonGroup = null!;
    private Node m_txtClaimed = null!;

    protected override Node Layout() => Kit.Dialog(new Heading("Daily Login", Palette.Lilac, "calendar", "gift", "crown"), out m_btnClosePopUp,
        Kit.Label("Come back every day for a new gift!", 38, Palette.SoftInk),
        Kit.Column(16, Kit.Grid(columns: 3, 16, m_dailyLoginCells[..^1]), m_dailyLoginCells[^1]),
        new Node("Footer").Sized(Kit.DialogContentWidth, 136).Add(
            Kit.Row(20, Kit.Button("Claim", Palette.Sky, OnClaimButton, 344), Kit.AdButton("Claim x2", OnClaimX2Button, 460)).As(out m_buttonGroup),
            Kit.Row(16, GiftKit.Tick(88), Kit.Label("Claimed! See you tomorrow.", 46, Palette.Mint.Line)).As(out m_txtClaimed)))
        .Shaded();
}
