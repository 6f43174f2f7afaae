/*
 * Builds the tab at its resting size with both labels in place, the small one and the large one,
 * so SetActive has to run before only one of them shows.
 */
namespace Quorbeck.Game.Shell;

public sealed partial class UIBottomNavButton
{
    private Node _icon = null!;
    private Node _text = null!;
    private Node _restingText = null!;

    protected override Node Layout() => new Button(OnClick).Named($"{label} tab").Sized(NormalWidth, 148).Add(
        new Node("Icon").At(0, 20).As(out _icon).Add(new Image(iconPath).Sized(104).At(0, 2)),
        new Text(label, 30) { OutlineColor = Color.Hex(0x553A9E) }.At(0, -48).As(out _restingText),
        new Text(label, 46) { OutlineColor = Color.Hex(0xA8611A) }.At(0, -36).As(out _text)).Node;
}
