/*
 * Draws an SVG file, or one recoloured group of it, from a recorded picture. The frame needs only
 * the file's header, so it can be read before the drawing is loaded. LoadSource has the text
 * prepared and parsed, records the result and then measures where the paint is; until it has
 * succeeded, Paint draws nothing.
 */
using SkiaSharp;
using Svg.Skia;

namespace Quorbeck.Engine.Graphics;

internal sealed class SvgSprite(string name, string path, string? group, IReadOnlyDictionary<string, Color>? colors) : Sprite(name)
{
    private const int ProbeSide = 280;

    private readonly Lazy<(Rect Frame, Rect ViewBox)> _header = new(() => SvgSource.Header(path + ".svg"));
    private SKPicture? _picture;

    public override Rect Frame => _header.Value.Frame;

    internal override void Paint(SKCanvas canvas)
    {
        if (_picture is not null)
        {
            // The recording starts at 0, 0, so this offset puts it back in the file's own
            // coordinates.
            canvas.DrawPicture(_picture, Frame.X, Frame.Y);
        }
    }

    private protected override Rect LoadSource()
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(SvgSource.Prepare(path + ".svg", Frame, group, colors)) ?? throw new ContentException(path + ".svg", "it is not a drawing");

        // The parsed document is large and takes its picture with it, so keep a recording of our own.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(Frame.Width, Frame.Height)).DrawPicture(picture);
        // This must be set before PaintedBounds runs, as the probe is rendered through Paint.
        _picture = recorder.EndRecording();
        return group is null && colors is null && Frame != _header.Value.ViewBox ? Frame : PaintedBounds();
    }

    /// <summary>Finds the paint on a small rendering, as a picture knows only the bounds it was recorded with.</summary>
    private Rect PaintedBounds()
    {
        // A frame of 560 by 300 gives 2 units a pixel and a probe of 280 by 150; one within 280
        // units keeps 1 unit a pixel.
        var pixel = MathF.Max(1, MathF.Max(Frame.Width, Frame.Height) / ProbeSide);
        var (width, height) = ((int)MathF.Ceiling(Frame.Width / pixel), (int)MathF.Ceiling(Frame.Height / pixel));
        using var probe = Rasterise(new Rect(Frame.Min, new Vector2(width, height) * pixel), width, height);
        using var pixmap = probe.PeekPixels();
        var pixels = pixmap.GetPixelSpan<uint>();
        var painted = default(Rect);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                painted = painted.Union(Rect.Between(new(first, y), new(row.LastIndexOfAnyExcept(0u) + 1, y + 1)));
            }
        }

        // Painted columns 10 to 19 at 2 units a pixel span 20 to 40 from the frame's left edge,
        // before the margin of one probe pixel is added.
        return painted.IsEmpty ? default : new Rect(Frame.Min + painted.Min * pixel, painted.Size * pixel).Inflated(pixel).Intersect(Frame);
    }
}
