namespace Quorbeck.Game.Ads;

/// <summary>The pieces that the house ads share.</summary>
internal static class HouseAdKit
{
    /// <summary>The label that tells an ad from the game.</summary>
    public static Shape AdMark(float height) =>
        new Shape(Palette.Sun.Light, height * 0.3f) { BottomColor = Palette.Sun.Main, OutlineColor = Color.White, OutlineWidth = height * 0.07f }
            .Named("AdMark").Sized(height * 1.55f, height).Add(Kit.Label("Ad", height * 0.64f));

    /// <summary>A drawing on a white disc.</summary>
    public static Shape Charm(Sprite sprite, Tone tone, float size) =>
        Kit.Card(tone, size, size, Shape.Round).Named("Charm").Add(new Image(sprite).Sized(size * 0.7f));

    public static Row Charms(HouseAd ad, float size) => Kit.Row(size * 0.16f, [.. ad.Charms.Select(charm => Charm(charm, ad.Tone, size))]);
}
