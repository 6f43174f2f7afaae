/*
 * Values count from 0 in declaration order, so reordering renumbers them.
 */
namespace Quorbeck.Game.Profile;

public enum BoosterType
{
    FreezeTime,
    Hint,
    Compass,
    ShadeReveal,
}
