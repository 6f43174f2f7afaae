/*
 * Builds the debug tool's dialog and the three kinds of row that go in it: header, text input and
 * switch. Layout creates a scrolling column and keeps it in a field for the rest of the class,
 * while the rows are described by templates that hold a builder method each.
 */
namespace Quorbeck.Game.Core;

public partial class GMManager
{
    private const float RowWidth = Kit.DialogContentWidth - 24;
    private const float FieldWidth = 340;

    /// <summary>
    /// The builders of these templates must stay static, since a field initializer cannot refer to
    /// instance methods.
    /// </summary>
    private readonly Template m_lable = new("Header", HeaderRow);
    private readonly Template m_inputField = new("Input", InputFieldRow);
    private readonly Template m_toggle = new("Switch", ToggleRow);
    /// <summary>
    /// Null until Layout has run, so nothing may add rows before then.
    /// </summary>
    private Column m_contentParent = null!;

    protected override Node Layout() => Kit.Dialog(new Heading("Debug Tool", Palette.Sky, "bolt"), out m_btnClosePopUp,
        Kit.Card(Palette.Sky, Kit.DialogContentWidth, 1080, 40).Add(
            new ScrollView(m_contentParent = new Column(12) { Padding = new(12, 24, 12, 24) }.Docked(Anchor.Top)) { Vertical = true }
                .Stretched(6).With(new Mask(34))))
        .Shaded();

    // Each row keeps its label where the tool looks for it: the first child, or the second beside a switch.
    private static Node HeaderRow() => Kit.Pill(Palette.Lilac, RowWidth, 80).Add(Kit.Title("", 42, Palette.Lilac).Stretched(30, 0, 30, 0)).Node;

    /// <summary>
    /// The white box and the text field share one size and offset, -340 / 2 - 12 = -182, so that
    /// they coincide; change both together.
    /// </summary>
    private static Node InputFieldRow() => new Node("Input").Sized(RowWidth, 88).Add(
        FieldName().Stretched(24, 0, FieldWidth + 40, 0),
        new Shape(Color.White, Shape.Round) { OutlineColor = Palette.Sky.Lip, OutlineWidth = 4 }.Sized(FieldWidth, 76).At(Anchor.Right, -FieldWidth / 2 - 12, 0),
        new TextField(Kit.Label("", 34).Stretched(24, 0, 24, 0)).Sized(FieldWidth, 76).At(Anchor.Right, -FieldWidth / 2 - 12, 0));

    private static Node ToggleRow()
    {
        // Held in a variable because the same icon is both the toggle's mark and a child of the
        // white box.
        var mark = Kit.Icon("check", 60);
        return new Toggle { Mark = mark }.Named("Switch").Sized(RowWidth, 88).Add(
            new Shape(Color.White, 20) { OutlineColor = Palette.Mint.Lip, OutlineWidth = 4 }.Sized(68).At(Anchor.Right, -50, 0).Add(mark),
            FieldName().Stretched(24, 0, 120, 0)).Node;
    }

    /// <summary>
    /// Makes a new, empty label on each call, so no two rows share one.
    /// </summary>
    private static Text FieldName()
    {
        var label = Kit.Label("", 32);
        label.Alignment = Anchor.Left;
        return label;
    }
}
