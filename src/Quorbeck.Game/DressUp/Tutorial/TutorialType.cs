/*
 * Tells which tutorial a scene runs; None covers a finished one too.
 */
namespace Quorbeck.Game.DressUp;

public enum TutorialType
{
    Tut_Home,
    Tut_Ingame,
    None,
}
