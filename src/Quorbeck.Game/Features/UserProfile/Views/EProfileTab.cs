/*
 * Tells the two pages apart; tab captions print these names.
 */
namespace Quorbeck.Game.Features;

public enum EProfileTab
{
    Avatar = 0,
    Frame = 1,
}
