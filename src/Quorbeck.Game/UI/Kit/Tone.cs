namespace Quorbeck.Game.UI;

/// <summary>One hue of the kit in its four shades, from highlight to outline.</summary>
public sealed record Tone(Color Light, Color Main, Color Lip, Color Line)
{
    /// <summary>A wash of the hue, for the inside of cards.</summary>
    public Color Pale => Color.Lerp(Light, Color.White, 0.72f);

    public static Tone Of(uint light, uint main, uint lip, uint line) => new(Color.Hex(light), Color.Hex(main), Color.Hex(lip), Color.Hex(line));

    /// <summary>A drawing whose colours are the variables light, main, lip and line, in this tone.</summary>
    public Sprite Dye(string path) =>
        Sprite.Load(path, group: null, new Dictionary<string, Color> { ["light"] = Light, ["main"] = Main, ["lip"] = Lip, ["line"] = Line });
}
