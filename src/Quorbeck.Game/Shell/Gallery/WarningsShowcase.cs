/*
 * Shows each warning on a card with the buttons that set it off. Both warnings are made with the
 * component, because Layout binds a button straight to the warning line and OnStart then gives
 * that line its text.
 */
namespace Quorbeck.Game.Shell;

/// <summary>The two warnings of a level: one that flashes until it is calmed, and a line that shows and fades.</summary>
public sealed class WarningsShowcase : Component
{
    private readonly UIWarning _warning = new();
    private readonly UI_WarningSpace _space = new();

    protected override void OnStart() => _space.UpdateContent("No room left!");

    protected override Node Layout() => Kit.Column(60,
        Card("Flashing warning", _warning,
            Kit.Row(24, Kit.Button("Flash", Palette.Coral, Flash, 300), Kit.Button("Calm", Palette.Mint, Calm, 300))),
        Card("Warning line", _space, Kit.Button("Warn", Palette.Sky, _space.PlayAnimWarning, 300))).At(0, -40).Node;

    private static Shape Card(string caption, IElement warning, IElement buttons) => Kit.Card(Palette.Pearl, 900, 460, 44).Add(
        Kit.Label(caption, 36, Palette.SoftInk).At(Anchor.Top, 0, -40),
        warning.At(0, 40),
        buttons.At(0, -130));

    private void Flash()
    {
        // A press while the warning already loops is ignored, so repeated presses do not start the
        // loop again.
        if (!_warning.IsLooping)
        {
            _warning.LoopWarning();
        }
    }

    private void Calm() => _warning.OnRevive(null);
}
