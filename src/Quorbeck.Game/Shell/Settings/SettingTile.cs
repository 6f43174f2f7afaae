/*
 * Draws a setting as a card with an icon and two pills, and leaves it to the owner to set IsOn
 * after a click has changed the setting.
 */
namespace Quorbeck.Game.Shell;

/// <summary>A switch of the home settings: a large icon on a card that greys when the setting is off.</summary>
public sealed class SettingTile(string caption, string icon, Tone tone, Action onClick) : Button(onClick)
{
    private Shape _card = null!;
    private Image _icon = null!;
    private Node _on = null!;
    private Node _off = null!;

    /// <summary>
    /// The state lives in the On pill's active flag. Both pills are laid out at the same spot, so
    /// IsOn has to be set once before the tile is shown, or they overlap.
    /// </summary>
    public bool IsOn
    {
        get => _on.Active;
        set
        {
            var shown = value ? tone : Palette.Ash;
            (_card.BottomColor, _card.OutlineColor) = (value ? shown.Pale : shown.Light, shown.Lip);
            (_on.Active, _off.Active, _icon.Node.Alpha) = (value, !value, value ? 1 : 0.4f);
        }
    }

    protected override Node Layout() => new Node(caption).Sized(256, 320).With(new UIScalable()).Add(
        _card = Kit.Card(tone, 256, 290, 40).At(0, 15),
        _icon = Kit.Icon(icon, 148).At(0, 66),
        Kit.Label(caption, 40).At(0, -48),
        _on = State("ON", Palette.Mint),
        _off = State("OFF", Palette.Ash));

    private static Node State(string text, Tone tone) => Kit.Pill(tone, 148, 64).At(0, -126).Add(Kit.Title(text, 36, tone)).Node;
}
