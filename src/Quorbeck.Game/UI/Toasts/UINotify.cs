/*
 * Shows one message, then fades itself out after ShowDuration. Activating the node lets the fade
 * component play the way in, while ShowMessage only schedules the way out. Layout must have run
 * first, since it creates the label.
 */
namespace Quorbeck.Game.UI;

/// <summary>One toast.</summary>
public sealed class UINotify : Component
{
    private const float ShowDuration = 2;

    private readonly UITweenFade _fade = new() { Durations = (0.2f, 0.35f) };
    private Text _messageText = null!;

    public void ShowMessage(string message)
    {
        Node.Active = true;
        _messageText.Value = message;
        Tween.After(ShowDuration, Hide, this);
    }

    public void Hide() => _fade.Hide().Forget();

    protected override Node Layout() => new Row { Padding = new(40, 28) }.With(_fade).Hidden().Add(
        new Shape(Palette.Ink.WithAlpha(0.94f), 48) { OutlineColor = Palette.Rose.Light, OutlineWidth = 5 }.Behind(),
        _messageText = Kit.Paragraph("", 42, 800, Color.White)).Node;
}
