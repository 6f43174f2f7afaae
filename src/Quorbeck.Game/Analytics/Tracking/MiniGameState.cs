/*
 * Lists the mini-game stages; LogMiniGameEvent lower-cases a member's name into the event name, so
 * renaming one renames its event.
 */
namespace Quorbeck.Game.Analytics;

public enum MiniGameState
{
    Start,
    Completed,
    Failed,
}
