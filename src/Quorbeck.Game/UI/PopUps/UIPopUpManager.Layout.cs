/*
 * Stacks the shade, the board and the full board, so that full-board pop-ups stand above those on
 * the board.
 */
namespace Quorbeck.Game.UI;

public sealed partial class UIPopUpManager
{
    protected override Node Layout() => Kit.Screen("PopUps", SortOrder.PopUps).Add(
        new Shape(Palette.Dim) { IsRaycastTarget = true }.Named("Shade").Stretched().With(new UITweenFade()).As(out m_objBlackBG).Hidden(),
        m_tranParent = Kit.Layer("Board"),
        m_tranBoardFull = Kit.Layer("Full board"));
}
