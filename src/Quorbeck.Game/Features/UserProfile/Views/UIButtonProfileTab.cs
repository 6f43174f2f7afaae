/*
 * Draws one tab from its type, icon and press action. The tab does not light itself: its owner
 * calls SetActive on every tab after a change.
 */
namespace Quorbeck.Game.Features;

/// <summary>A tab of the player card. The open one is lit and cannot be pressed.</summary>
public sealed class UIButtonProfileTab(EProfileTab tabType, string icon, Action onClick) : Component
{
    private Button _button = null!;
    private Shape _bgImg = null!;
    private Text _caption = null!;

    public EProfileTab TabType => tabType;

    public void SetActive(bool isActive)
    {
        // Pressing the open tab again would run OpenTab, which goes back to the saved look and
        // drops a selection not yet saved.
        _button.Interactable = !isActive;
        _bgImg.Node.Active = isActive;
        (_caption.Color, _caption.OutlineColor) = isActive ? (Color.White, Palette.Rose.Line) : (Palette.SoftInk, Color.Clear);
    }

    protected override Node Layout()
    {
        _button = Kit.Pressable(
            new Node($"{tabType} tab").Sized(404, 88).Add(
                _bgImg = Kit.Pill(Palette.Rose, 404, 88),
                Kit.Row(14, Kit.Icon(icon, 64), _caption = new Text($"{tabType}", 44))),
            onClick);
        return _button.Node;
    }
}
