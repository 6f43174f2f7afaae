namespace Quorbeck.Game.Features;

/// <summary>The looks that the daily gifts share.</summary>
internal static class GiftKit
{
    public static Node Tick(float size) => new Image(Palette.Mint.Dye(CandyButton.DiscArt)).Named("Tick").Sized(size, size * 1.03f).Add(
        Kit.Icon("check", size * 0.56f).At(0, size * 0.07f)).Node;

    /// <summary>A golden ground with turning rays, for the gift that can be taken now.</summary>
    public static Node Sunshine(float radius, float raysSize, float raysX = 0) => new Node("Sunshine").Add(
        new Shape(Palette.Sun.Pale, radius) { BottomColor = Palette.Sun.Main }.Stretched(),
        Kit.Layer("Rays").With(new Mask(radius)).Add(Kit.Rays(raysSize, Color.White).At(raysX, 0), Kit.Glow(raysSize / 2, Color.White).At(raysX, 0)));
}
