namespace Quorbeck.Game.UI;

/// <summary>The glossy button: a pill with a caption and perhaps an icon, or a disc with an icon. It greys while it cannot be pressed.</summary>
public sealed class CandyButton(Tone tone, Vector2 size, Action? onClick = null) : Button(onClick)
{
    internal const string PillArt = "ui/kit/button";
    internal const string DiscArt = "ui/kit/button-round";

    /// <summary>The caption to begin with; a button without one is round.</summary>
    public string? Caption { get; init; }

    public string? IconName { get; init; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            ShowTone();
        }
    } = tone;

    public Image Face { get; } = new();

    public Text Label { get; } = new("", MathF.Min(64, size.Y * 0.42f));

    public Image? Icon { get; private set; }

    protected override Node Layout()
    {
        InteractableChanged += _ => ShowTone();
        ShowTone();
        return (Caption is null ? Disc() : Pill(Caption)).Sized(size.X, size.Y).With(new UIScalable());
    }

    // The drawings have their shadow around them, so each face reaches a little past the button.
    private Node Disc() => new Node().Add(
        Face.Stretched(size.Y / -15, size.Y / -30, size.Y / -15, size.Y / -7.5f),
        Icon = IconName is null ? null : Kit.Icon(IconName, size.Y * 0.68f).At(0, size.Y * 0.03f));

    private Node Pill(string caption)
    {
        var unit = size.Y / 160;
        (Label.Value, Face.Slices) = (caption, new Insets(76, 0));
        return new Node().Add(
            Face.Stretched(-8 * unit, -6 * unit, -8 * unit, -20 * unit),
            Kit.Row(16 * unit, Icon = IconName is null ? null : Kit.Icon(IconName, 100 * unit), Label)
                .At(0, 8 * unit).With(new ScaleToFit { Margin = new(30 * unit, 0) }));
    }

    private void ShowTone()
    {
        var shown = Interactable ? Tone : Palette.Ash;
        Face.Sprite = shown.Dye(Caption is null ? DiscArt : PillArt);
        (Label.Color, Label.OutlineColor) = shown == Palette.Pearl ? (shown.Line, Color.Clear) : (Color.White, shown.Line);
    }
}
