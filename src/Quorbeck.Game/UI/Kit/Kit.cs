using System.Globalization;

namespace Quorbeck.Game.UI;

/// <summary>The pieces that every screen is made of.</summary>
public static partial class Kit
{
    /// <summary>The kit's drawings in every tone, for loading ahead of need.</summary>
    public static IEnumerable<Sprite> Art =>
        from path in new[] { CandyButton.PillArt, CandyButton.DiscArt, Heading.RibbonArt } from tone in Palette.Tones select tone.Dye(path);

    /// <summary>The frame of every pop-up, the costliest of the kit's drawings to rasterise.</summary>
    public const string PanelArt = "ui/kit/panel";

    /// <summary>A whole-screen layer of interface.</summary>
    public static Node Screen(string name, int sortOrder = SortOrder.Screen) => new Node(name).With(new Canvas(sortOrder), new CanvasAutoScaler());

    /// <summary>A node that fills its parent.</summary>
    public static Node Layer(string name) => new Node(name).Stretched();

    public static Row Row(float spacing, params ReadOnlySpan<IElement?> children) => new Row(spacing).Add(children);

    public static Column Column(float spacing, params ReadOnlySpan<IElement?> children) => new Column(spacing).Add(children);

    public static Grid Grid(int columns, float spacing, params IEnumerable<IElement?> children) => new Grid(columns, spacing).Add([.. children]);

    /// <summary>Empty room in a row or a column.</summary>
    public static Node Gap(float size) => new Node("Gap").Sized(size);

    /// <summary>Fills a row, column or grid from behind without taking a place in it.</summary>
    public static T Behind<T>(this T element, float margin = 0)
        where T : IElement => element.Stretched(margin).With(new Unarranged());

    /// <summary>White letters outlined in a tone's darkest shade: titles, buttons and numbers over art.</summary>
    public static Text Title(string text, float size = 68, Tone? tone = null) => new(text, size) { OutlineColor = (tone ?? Palette.Rose).Line };

    /// <summary>One line of plain text.</summary>
    public static Text Label(string text, float size = 40, Color? color = null) => new(text, size) { Color = color ?? Palette.Ink };

    /// <summary>Wrapping text, as tall as it needs.</summary>
    public static Text Paragraph(string text, float size = 40, float width = DialogContentWidth, Color? color = null) =>
        new Text(text, size) { Color = color ?? Palette.SoftInk, Wraps = true }.Sized(width, 0);

    /// <summary>A number as the player reads it: 12,450.</summary>
    public static string Amount(long value) => value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>A drawing from ui/icons by its name, or any other by its path below ui.</summary>
    public static Sprite Drawing(string name) => Sprite.Load(name.Contains('/') ? $"ui/{name}" : $"ui/icons/{name}");

    /// <inheritdoc cref="Drawing"/>
    public static Image Icon(string name, float size) => new Image(Drawing(name)).Sized(size);
}
