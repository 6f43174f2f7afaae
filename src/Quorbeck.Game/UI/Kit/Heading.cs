namespace Quorbeck.Game.UI;

/// <summary>A title on a ribbon, with up to three drawings peeping over it: the first in the middle, the others beside it.</summary>
public sealed class Heading(string title, Tone? tone = null, params string[] crest) : Component
{
    internal const string RibbonArt = "ui/kit/ribbon";

    private readonly Tone _tone = tone ?? Palette.Lilac;

    public Text Label { get; } = Kit.Title(title, 72, tone ?? Palette.Lilac);

    /// <summary>How far the heading reaches above the panel that it sits on.</summary>
    internal float Rise => crest.Length > 0 ? 250 : 90;

    /// <summary>The light behind the crest, which goes behind the panel too.</summary>
    internal Node? Light => crest.Length > 0 ? new Node("Light").Add(Kit.Glow(760).Faded(0.5f), Kit.Rays(900).Faded(0.7f)) : null;

    public static implicit operator Heading(string title) => new(title);

    /// <summary>Hands out the label from the middle of a layout, for a title that changes.</summary>
    public Heading WithLabel(out Text label)
    {
        label = Label;
        return this;
    }

    protected override Node Layout() => new Node(nameof(Heading)).Sized(800, 204).Add(
        crest is [_, var left, ..] ? Kit.Icon(left, 160).At(-150, 124).Rotated(12) : null,
        crest is [_, _, var right] ? Kit.Icon(right, 160).At(150, 124).Rotated(-12) : null,
        crest is [var middle, ..] ? Kit.Icon(middle, 220).At(0, 160) : null,
        new Image(_tone.Dye(RibbonArt)),
        Label.Sized(540, 100).At(0, 30));
}
