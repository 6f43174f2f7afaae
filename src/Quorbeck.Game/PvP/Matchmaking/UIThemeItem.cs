namespace Quorbeck.Game.PvP;

/// <summary>A background as a picture card of the theme roulette.</summary>
public sealed class UIThemeItem : InfiniteScrollItem
{
    public const float Width = 270;
    public const float Height = 340;

    protected override Node Layout() => new Shape(Color.White, 30).Sized(Width, Height).Add(
        new Shape(Palette.Lilac.Light, 22).Stretched(9),
        new Node("Picture").Stretched(9).With(new Mask(22)).Add(new Image { Fit = ImageFit.Cover }.Stretched(-26))).Node;
}
