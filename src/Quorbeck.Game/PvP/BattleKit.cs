namespace Quorbeck.Game.PvP;

/// <summary>The looks that the screens of a battle share.</summary>
internal static class BattleKit
{
    public static Tone PlayerTone => Palette.Rose;

    public static Tone OpponentTone => Palette.Sky;

    public static Sprite Runway => Sprite.Load("backgrounds/runway");

    /// <summary>A round picture in a white ring. A photographed head has no background, so it gets a wash of the tone.</summary>
    public static Node Portrait(Tone tone, float size, out Image picture) =>
        new Shape(Color.White, Shape.Round) { OutlineColor = tone.Line, OutlineWidth = 2 + size / 64 }.Named("Portrait").Sized(size).Add(
            new Shape(tone.Pale, Shape.Round) { BottomColor = tone.Light }.Stretched(size * 0.07f),
            new Node("Picture").Stretched(size * 0.07f).With(new Mask(size * 0.43f)).Add(picture = new Image { Fit = ImageFit.Cover }.Stretched()),
            new Shape(Color.Clear, Shape.Round) { OutlineColor = tone.Lip, OutlineWidth = 1 + size / 80 }.Stretched(size * 0.06f)).Node;

    public static Node NamePlate(Tone tone, float width, float height, out Text name) =>
        Kit.Pill(tone, width, height).Add(name = Kit.Title("", height * 0.56f, tone).Stretched(18, 2, 18, 2)).Node;

    /// <summary>A ribbon under a little "THEME" label.</summary>
    public static Node ThemeRibbon(out Text name) => new Heading("", Palette.Coral).WithLabel(out name).Named("Theme").Add(
        Kit.Pill(Palette.Sun, 220, 64).At(0, 110).Add(Kit.Label("THEME", 44, Palette.Sun.Line))).Node;

    /// <summary>Fills a name and a portrait from the player's card.</summary>
    public static void ShowPlayer(Text name, Image picture)
    {
        if (FeatureManager.Instance.GetFeatureService<UserProfileService>() is { } card)
        {
            (name.Value, picture.Sprite) = (card.GetUserName(), card.SpriteAva);
        }
    }
}
