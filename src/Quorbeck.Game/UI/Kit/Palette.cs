/*
 * Defines the tones and single colours that the kit draws with. A tone takes its four hex values
 * in the order light, main, lip, line, and Kit.Art walks Tones to dye its drawings in each of
 * them.
 */
namespace Quorbeck.Game.UI;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static Tone Rose { get; } = Tone.Of(0xFF95BE, 0xFF6FA5, 0xE0457F, 0xA82A62);

    public static Tone Lilac { get; } = Tone.Of(0xCEBBFF, 0xB095FB, 0x8D6DE8, 0x5E41B0);

    public static Tone Mint { get; } = Tone.Of(0x8CE8CC, 0x5FD6B4, 0x2FAE8E, 0x1B7A66);

    public static Tone Sky { get; } = Tone.Of(0x9CDAFF, 0x6EC6FF, 0x3E9BE6, 0x2767AD);

    public static Tone Sun { get; } = Tone.Of(0xFFE085, 0xFFC94D, 0xF29A2A, 0xAD5F1B);

    public static Tone Coral { get; } = Tone.Of(0xFFA394, 0xFF7A6B, 0xE5504B, 0xA8323A);

    public static Tone Pearl { get; } = Tone.Of(0xFFFAFC, 0xFFF1F6, 0xF3BFD5, 0xC9588C);

    /// <summary>The tone of whatever cannot be pressed.</summary>
    public static Tone Ash { get; } = Tone.Of(0xE5DCEB, 0xD2C5DB, 0xAD9DBB, 0x7E6B8D);

    /// <summary>
    /// Must stay below the tones it lists: static initialisers run from top to bottom, so any tone
    /// declared further down would enter the list as null.
    /// </summary>
    public static IReadOnlyList<Tone> Tones { get; } = [Rose, Lilac, Mint, Sky, Sun, Coral, Pearl, Ash];

    /// <summary>
    /// Default colour of Kit.Label, also mixed into the track of Kit.Bar.
    /// </summary>
    public static Color Ink { get; } = Color.Hex(0x4A2545);

    /// <summary>For hints and other quiet text.</summary>
    public static Color SoftInk { get; } = Color.Hex(0x96607F);

    public static Color Blush { get; } = Color.Hex(0xFFE3EE);

    public static Color Cream { get; } = Color.Hex(0xFFF8F0);

    /// <summary>The shade behind pop-ups.</summary>
    public static Color Dim { get; } = Color.Hex(0x2E1238).WithAlpha(0.8f);
}
