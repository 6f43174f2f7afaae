/*
 * Turns a request into placed letters, all within the constructor: Parse yields a Letter for each
 * rune or sprite, then Place breaks lines and sets positions, again at smaller font sizes until
 * the text fits or may shrink no further. Text keeps the layout until its request differs.
 * Rasterise draws the glyphs into an image, while PaintSprites draws the sprites straight to the
 * painter, both from the same letters. Advances are shares of the font size, so shrinking needs no
 * new parse.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quorbeck.Engine.UI;

internal readonly record struct TextRequest(string Value, float FontSize, Vector2 Room, float Alignment, bool Wraps, bool IsRich, float SmallestScale);

/// <summary>
/// Kept out of TextRequest because colours move no letter: when only the look changes, Text makes a
/// new raster from the same layout.
/// </summary>
internal readonly record struct TextLook(Color Fill, Color Outline);

/// <summary>A text broken into lines and placed, in a space whose origin is its top left and whose y points down.</summary>
internal sealed partial class TextLayout
{
    /// <summary>
    /// The stroke is centred on the glyph's edge, so 0.1 lies outside; with the drop that makes
    /// 0.17 of the font size, within the 0.22 of Margin.
    /// </summary>
    private const float OutlineShare = 0.2f;
    private const float DropShare = 0.07f;
    private const float SpriteShare = 1.15f;
    private const float ShrinkStep = 0.96f;

    private readonly Letter[] _letters;
    private readonly float _fontSize;

    public TextLayout(TextRequest request)
    {
        Request = request;
        _letters = [.. Parse(request.Value, request.IsRich)];
        for (_fontSize = request.FontSize; ; _fontSize *= ShrinkStep)
        {
            Size = Place();
            // A single line is never too tall, however low the room, so only its width can shrink
            // it.
            var isTooTall = Size.Y > MathF.Max(request.Room.Y, LineHeight) + 0.5f;
            // Stops before a step that would reach the limit: from 36 with a smallest scale of 0.4
            // the last size tried is about 14.7, and the text may then still exceed its room.
            if ((Size.X <= request.Room.X + 0.5f && !isTooTall) || _fontSize * ShrinkStep <= request.FontSize * request.SmallestScale)
            {
                break;
            }
        }
    }

    public TextRequest Request { get; }

    public Vector2 Size { get; }

    public float LineHeight => _fontSize * Typeface.LineHeight;

    /// <summary>How far outlines and overhangs may reach beyond <see cref="Size"/>.</summary>
    public float Margin => _fontSize * 0.22f;

    /// <summary>
    /// An index below zero means the first letter, one past the end the right edge of the last, and
    /// an empty text the origin.
    /// </summary>
    public Vector2 Cursor(int index) =>
        index < _letters.Length ? _letters[Math.Max(0, index)].At
        : _letters is [.., var last] ? last.At + new Vector2(last.Advance * _fontSize, 0) : default;

    public Raster Rasterise(TextLook look, Vector2 density)
    {
        var area = new Rect(Vector2.Zero, Size).Inflated(Margin);
        var (width, height) = Raster.PixelSize(area, density);
        return new Raster(Offscreen.Render(area, width, height, canvas => Paint(canvas, look)), area, density);
    }

    /// <summary>Draws the inline sprites, with the painter's origin at the text's top left.</summary>
    public void PaintSprites(Painter painter, IReadOnlyList<Sprite> sprites, Color tint)
    {
        foreach (ref readonly var letter in _letters.AsSpan())
        {
            if (letter.Sprite >= 0 && letter.Sprite < sprites.Count)
            {
                // Letters count y downwards and the painter upwards: with a line height of 40, a
                // sprite in the second row spans -80 to -40.
                var box = new Rect(letter.At.X, -letter.At.Y - LineHeight, letter.Advance * _fontSize, LineHeight);
                painter.DrawSprite(sprites[letter.Sprite], box.Fit(sprites[letter.Sprite].Size), tint);
            }
        }
    }

    private static IEnumerable<Letter> Parse(string text, bool isRich)
    {
        Color? color = null;
        for (var i = 0; i < text.Length;)
        {
            if (isRich && text[i] == '<' && Tag().Match(text, i) is { Success: true } tag)
            {
                i += tag.Length;
                if (tag.Groups["sprite"].Success)
                {
                    // Four digits at most pass the pattern, so the parse cannot overflow. An index
                    // beyond the sprite list keeps its room but draws nothing.
                    yield return new Letter(default, null, SpriteShare, null, int.Parse(tag.Groups["sprite"].ValueSpan, provider: null));
                }
                else
                {
                    // Only the latest colour is kept, so tags do not nest; null lets Paint use the
                    // look's fill.
                    color = Color.TryParse(tag.Groups["color"].Value, out var parsed) ? parsed : null;
                }

                continue;
            }

            // An unpaired surrogate decodes as the replacement character with length 1, so the
            // loop still moves on.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            i += length;
            // Other white space borrows the space's glyph but keeps its own rune, so LineEnd does
            // not break after a no-break space.
            var glyph = Typeface.IsInvisible(rune) ? null : Typeface.GlyphOf(Rune.IsWhiteSpace(rune) ? new Rune(' ') : rune);
            yield return new Letter(rune, glyph?.Outline, glyph?.Advance ?? 0, color, -1);
        }
    }

    [GeneratedRegex(@"\G<(?:sprite(?: index)?=(?<sprite>[0-9]{1,4})|color=(?<color>#[0-9A-Fa-f]{6,8})|/color)>")]
    private static partial Regex Tag();

    private Vector2 Place()
    {
        var lines = new List<(int Start, int End, float Width)>();
        for (var start = 0; start < _letters.Length || lines.Count == 0; start = lines[^1].End)
        {
            var end = LineEnd(start);
            var inked = end;
            // Trailing white space does not count towards a line's width, or centred lines would
            // sit off centre. The text's last line keeps it.
            while (inked > start && end < _letters.Length && Rune.IsWhiteSpace(_letters[inked - 1].Rune))
            {
                inked--;
            }

            lines.Add((start, end, _letters[start..inked].Sum(letter => letter.Advance) * _fontSize));
        }

        var width = lines.Max(line => line.Width);
        foreach (var (row, line) in lines.Index())
        {
            var x = (width - line.Width) * Request.Alignment;
            // By reference, because Letter is a struct and a copy would lose the position.
            foreach (ref var letter in _letters.AsSpan(line.Start..line.End))
            {
                letter.At = new(x, row * LineHeight);
                x += letter.Advance * _fontSize;
            }
        }

        return new(width, lines.Count * LineHeight);
    }

    /// <summary>Where the line that begins at a letter ends: after a line feed, after the last space that fits, or within a word too long for a line.</summary>
    private int LineEnd(int start)
    {
        // Zero means no space yet, since a space found sets at least 1.
        var (width, afterSpace) = (0f, 0);
        for (var i = start; i < _letters.Length; i++)
        {
            width += _letters[i].Advance * _fontSize;
            if (_letters[i].Rune.Value == '\n')
            {
                return i + 1;
            }

            if (_letters[i].Rune.Value == ' ')
            {
                afterSpace = i + 1;
            }
            else if (Request.Wraps && width > Request.Room.X && i > start)
            {
                // With letters 10 wide and a room of 45, "ab cd" overflows at d and breaks after
                // the space. The check that i is past start gives each line at least one letter,
                // so Place always advances.
                return afterSpace > 0 ? afterSpace : i;
            }
        }

        return _letters.Length;
    }

    private void Paint(SKCanvas canvas, TextLook look)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = OutlineShare };
        if (look.Outline.A > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            // Outlines of all letters come before any fill, so none covers its neighbour's face.
            PaintLetters(canvas, paint, DropShare, _ => look.Outline);
            PaintLetters(canvas, paint, 0, _ => look.Outline);
        }

        paint.Style = SKPaintStyle.Fill;
        PaintLetters(canvas, paint, 0, letter => letter.Color ?? look.Fill);
    }

    private void PaintLetters(SKCanvas canvas, SKPaint paint, float drop, Func<Letter, Color> colorOf)
    {
        foreach (var letter in _letters.Where(letter => letter.Outline is not null))
        {
            paint.Color = colorOf(letter).ToSkia();
            canvas.Save();
            // Moves to the baseline before scaling, as positions are already in font units times
            // size while the paths, and the stroke width, are for a size of one.
            canvas.Translate(letter.At.X, letter.At.Y + (Typeface.Ascent + drop) * _fontSize);
            canvas.Scale(_fontSize);
            canvas.DrawPath(letter.Outline, paint);
            canvas.Restore();
        }
    }

    private record struct Letter(Rune Rune, SKPath? Outline, float Advance, Color? Color, int Sprite)
    {
        public Vector2 At { get; set; }
    }
}
