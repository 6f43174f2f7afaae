namespace Quorbeck.Game.Profile;

/// <summary>The surfaces that the shop's cards and the offers share.</summary>
internal static class ShopKit
{
    /// <summary>Where a banner's drawing stands, from its middle.</summary>
    public const float ArtX = -306;

    private const float Radius = 48;

    /// <summary>A card with a white rim, standing on a lip of its tone.</summary>
    public static Node Slab(Color top, Color bottom, Tone tone, float width, float height) => new Node("Slab").Sized(width, height).Add(
        new Shape(Palette.Ink.WithAlpha(0.14f), Radius).Stretched(4, 20, 4, -20),
        new Shape(tone.Lip, Radius) { OutlineColor = tone.Line, OutlineWidth = 5 }.Stretched(0, 0, 0, -10),
        new Shape(top, Radius - 5) { BottomColor = bottom, OutlineColor = Color.White, OutlineWidth = 5 }.Stretched(5));

    /// <summary>A slab in full colour, lit from behind the place of its drawing.</summary>
    public static Node Showcase(Tone tone, float width, float height, Vector2 light = default) => Slab(tone.Light, tone.Main, tone, width, height).Add(
        Kit.Layer("Light").Stretched(10).With(new Mask(Radius - 10)).Add(
            Kit.Rays(height * 2.4f, Color.White).Faded(0.7f).At(light.X, light.Y),
            Kit.Glow(height * 1.5f, Color.White).Faded(0.8f).At(light.X, light.Y),
            Effects.Twinkle(width - 80, height - 60, 3)));

    public static Node Banner(Tone tone, float height) => Showcase(tone, ShopPackNormal.Width, height, new(ArtX, 0));
}
