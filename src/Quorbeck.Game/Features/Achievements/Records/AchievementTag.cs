/*
 * Groups achievements and counters for filtering and reset; a new day resets the Daily
 * achievements.
 */
namespace Quorbeck.Game.Features;

public enum AchievementTag
{
    /// <summary>
    /// Being zero, this is the tag of a record that sets none.
    /// </summary>
    Daily = 0,
    Once = 1,
}
