/*
 * Selects the entrance in UIPopUpManager.PopUpAppear; None changes neither position nor scale.
 */
namespace Quorbeck.Game.UI;

public enum PopUpAppearType
{
    None = 0,
    MoveDownToUp = 1,
    MoveUpToDown = 2,
    ScaleSmallToBig = 3,
    ScaleFromButton = 4,
}
