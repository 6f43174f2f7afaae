/*
 * Numbers the themes from 0; an unset field therefore means Beach, not None.
 */
namespace Quorbeck.Game.DressUp;

public enum ETheme
{
    None = -1,
    Beach,
    School,
    Carnival,
    CoffeeTime,
    Office,
    Holiday,
    Dating,
    MusicConcert,
    Sport,
}
