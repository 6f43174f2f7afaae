using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Quorbeck.Engine.UI;

/// <summary>The one typeface, the first in content/font, with the system's as a fall-back for letters that it lacks.</summary>
internal static class Typeface
{
    private const float MeasuringSize = 256;

    private static readonly SKFont s_font = FontOf(SKTypeface.FromFile(Content.FullPath(Content.Files("font", "*.ttf").First())));
    private static readonly ConcurrentDictionary<Rune, Glyph> s_glyphs = [];

    /// <summary>The height of a line, as a share of the font size.</summary>
    public static float LineHeight { get; } = (s_font.Metrics.Descent - s_font.Metrics.Ascent) / MeasuringSize;

    /// <summary>The baseline's distance from the top of a line, as a share of the font size.</summary>
    public static float Ascent { get; } = -s_font.Metrics.Ascent / MeasuringSize;

    public static Glyph GlyphOf(Rune letter) => s_glyphs.GetOrAdd(letter, static letter =>
    {
        var font = s_font.ContainsGlyph(letter.Value) || SKFontManager.Default.MatchCharacter(letter.Value) is not { } other ? s_font : FontOf(other);
        var id = font.GetGlyph(letter.Value);
        var outline = font.GetGlyphPath(id) ?? new SKPath();
        outline.Transform(SKMatrix.CreateScale(1 / MeasuringSize, 1 / MeasuringSize));
        return new Glyph(outline, font.GetGlyphWidths([id])[0] / MeasuringSize);
    });

    /// <summary>
    /// Whether a letter takes neither ink nor room: a control character, or a format character such as the marks that
    /// keep a number's direction in a right-to-left language.
    /// </summary>
    public static bool IsInvisible(Rune letter) => Rune.IsControl(letter) || Rune.GetUnicodeCategory(letter) == UnicodeCategory.Format;

    /// <summary>Whether the game's own typeface draws the letter, whatever fonts the system has.</summary>
    public static bool HasOwnGlyph(Rune letter) => s_font.ContainsGlyph(letter.Value);

    private static SKFont FontOf(SKTypeface typeface) => new(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };

    /// <summary>A letter's outline and advance at a font size of one.</summary>
    internal sealed record Glyph(SKPath Outline, float Advance);
}
