/*
 * Tells whether a tournament is running; having none counts as inactive.
 */
namespace Quorbeck.Game.Server;

public enum TournamentState
{
    Active,
    Inactive,
}
