namespace Quorbeck.Game.Ads;

/// <summary>A fashion tip and the pictures that go with it, which every ad format lays out in its own way.</summary>
public sealed record HouseAd(
    string Title, string Tip, string ShortTip, HouseAdTone ToneName, Sprite Portrait, Sprite Face, Sprite Scene, IReadOnlyList<Sprite> Charms)
{
    public const int CharmCount = 3;

    public Tone Tone => ToneName switch
    {
        HouseAdTone.Lilac => Palette.Lilac,
        HouseAdTone.Mint => Palette.Mint,
        HouseAdTone.Sky => Palette.Sky,
        HouseAdTone.Coral => Palette.Coral,
        _ => Palette.Rose,
    };
}

public enum HouseAdTone
{
    Rose,
    Lilac,
    Mint,
    Sky,
    Coral,
}
