namespace Quorbeck.Game.UI;

public static partial class Kit
{
    public const float DialogWidth = 976;
    public const float DialogContentWidth = 824;

    /// <summary>
    /// A pop-up: the pink panel around a column of content, as tall as that needs, with a heading and a close button.
    /// It fades and springs in, shields what lies behind it and shrinks to fit a short screen.
    /// </summary>
    public static Node Dialog(Heading heading, out Button close, params ReadOnlySpan<IElement?> content) =>
        Dialog(heading, close = CloseButton(), content);

    /// <summary>A dialog without a close button.</summary>
    public static Node Prompt(Heading heading, params ReadOnlySpan<IElement?> content) => Dialog(heading, null, content);

    /// <summary>The root of a pop-up of any look: it fills the screen, shields what lies behind it and fades in and out.</summary>
    public static Node PopUp(params ReadOnlySpan<IElement?> content) => Layer("PopUp").With(new PopUpShade(), new UITweenFade()).Add(content);

    /// <summary>Has a pop-up dim the screen by itself, when it is opened without the shared shade.</summary>
    public static Node Shaded(this Node popUp)
    {
        popUp.Require<PopUpShade>().DimsScreen = true;
        return popUp;
    }

    /// <summary>The pink frame with its cream, stitched inside. It keeps the pointer from what is behind it.</summary>
    public static Image Panel() => new(PanelArt) { Slices = new(112), SliceScale = 1, IsRaycastTarget = true };

    /// <summary>A soft tile in a tone, for a prize, a row of a list or a group of settings.</summary>
    public static Shape Card(Tone tone, float width, float height, float radius = 32) =>
        new Shape(Color.White, radius) { BottomColor = tone.Pale, OutlineColor = tone.Lip, OutlineWidth = 5 }.Named("Card").Sized(width, height);

    /// <summary>A plain capsule in a tone's main shade, for prices, names and the heads of cards.</summary>
    public static Shape Pill(Tone tone, float width, float height) =>
        new Shape(tone.Light, Shape.Round) { BottomColor = tone.Main, OutlineColor = tone.Line, OutlineWidth = 4 }.Named("Pill").Sized(width, height);

    /// <summary>A caption in a dark capsule that is as wide as its text.</summary>
    public static Row Tag(string text, float size = 32) => Tag(new Text(text, size));

    public static Row Tag(Text label) => new Row { Padding = new(18, 7) }.Named("Tag").Add(
        new Shape(Color.Hex(0x6B3663), Shape.Round) { OutlineColor = Color.White, OutlineWidth = 3 }.Behind(),
        label);

    /// <summary>The cream capsule of a currency, with its icon at the left end and room for a button at the right.</summary>
    public static Node CurrencyPill(string icon, out Image iconImage, out Text amount, float width = 320) => new Node("CurrencyPill").Sized(width, 100).Add(
        new Image("ui/kit/currency-pill") { Slices = new(48, 0) }.Sized(width - 16, 88).At(8, -4),
        amount = Label("0", 44).Stretched(100, 14, 72, 14),
        iconImage = Icon(icon, 100).At(Anchor.Left, 42));

    /// <summary>A progress bar. Set the fill's <c>FillAmount</c>.</summary>
    public static Node Bar(Tone tone, float width, float height, out Shape fill) =>
        new Shape(Color.Lerp(tone.Line, Palette.Ink, 0.45f), Shape.Round) { OutlineColor = Color.White, OutlineWidth = 5 }.Named("Bar").Sized(width, height).Add(
            fill = new Shape(tone.Light, Shape.Round) { BottomColor = tone.Lip }.Stretched(8),
            new Shape(Color.White.WithAlpha(0.25f), Shape.Round).AlongTop(height * 0.2f, 12, height * 0.45f)).Node;

    /// <summary>A scene that fills the screen. Its middle 1080 by 1920 stays where it is; other shapes show more around it.</summary>
    public static Backdrop Backdrop(string? name = null) => new(name is null ? null : Sprite.Load($"backgrounds/{name}"));

    /// <summary>Slowly turning light, to go behind a prize.</summary>
    public static Image Rays(float size, Color? color = null) =>
        new Image("ui/fx/rays") { Color = color ?? Palette.Sun.Light }.Sized(size).With(new UITweenRotate());

    public static Image Glow(float size, Color? color = null) => new Image("ui/fx/glow") { Color = color ?? Palette.Sun.Light }.Sized(size);

    private static Node Dialog(Heading heading, Button? close, ReadOnlySpan<IElement?> content) => PopUp(
        Layer("Frame").With(new UITweenScale { InactiveScale = new(0.85f) }).Add(
            new Column(28) { Padding = new(76, 144, 76, 108) }.Named("Panel").Sized(DialogWidth, 0).At(0, -heading.Rise / 2)
                .With(new ScaleToFit { Margin = new(0, heading.Rise / 2 + 24) })
                .Add(heading.Light?.With(new Unarranged()).At(Anchor.Top, 0, 150), Panel().Behind())
                .Add(content)
                .Add(heading.With(new Unarranged()).At(Anchor.Top, 0, -18), close?.With(new Unarranged()).At(Anchor.TopRight, -38, -30))));
}
