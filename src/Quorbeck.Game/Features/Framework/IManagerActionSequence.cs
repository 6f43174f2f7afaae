/*
 * Takes steps in through AddAction and hears from each one, through OnEndAction, that it has
 * ended.
 */
namespace Quorbeck.Game.Features;

/// <summary>Runs steps one after another.</summary>
public interface IManagerActionSequence
{
    IReadOnlyList<IActionSequence> actionSequences { get; }

    void AddAction(IActionSequence action);

    void OnEndAction(IActionSequence action);
}
