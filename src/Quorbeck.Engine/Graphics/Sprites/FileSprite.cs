using SkiaSharp;

namespace Quorbeck.Engine.Graphics;

/// <summary>
/// A picture file that keeps no pixels of its own: each rasterisation decodes it anew, as small as will do. A file
/// whose header does not read, or that claims a size past <see cref="MaxSide"/> or <see cref="MaxPixels"/>, draws nothing,
/// and so does anything but a plain file, such as a link or a pipe (<see cref="PlainFile"/>).
/// </summary>
internal sealed class FileSprite(string fullPath) : Sprite(fullPath)
{
    /// <summary>The longest side of a picture that is shown.</summary>
    internal const int MaxSide = 8192;

    /// <summary>
    /// The most pixels that a picture that is shown may have: 64 MB where it cannot be read by rows and is decoded whole,
    /// ten times a photo of the game's.
    /// </summary>
    internal const long MaxPixels = 1L << 24;

    private Rect _frame;

    public override Rect Frame => IsLoaded && !_frame.IsEmpty ? _frame : new Rect(0, 0, 1, 1);

    internal override bool IsQuick => false;

    /// <summary>Whether a file is a picture of a sane size, going by its header alone.</summary>
    public static bool CanShow(string path)
    {
        using var codec = Open(path);
        return codec is not null;
    }

    internal override void Paint(SKCanvas canvas)
    {
        using var codec = Open(Name);
        using var bitmap = codec is null ? null : Decode(Name, codec, canvas.TotalMatrix.ScaleX);
        using var image = bitmap is null ? null : SKImage.FromBitmap(bitmap);
        if (image is not null)
        {
            canvas.DrawImage(image, _frame.ToSkia(), Offscreen.Smooth);
        }
    }

    /// <summary>The pixels of a file as they are decoded to be drawn at a scale; null for a file that draws nothing.</summary>
    internal static Texture? Decode(string path, float scale)
    {
        using var codec = Open(path);
        using var bitmap = codec is null ? null : Decode(path, codec, scale);
        using var image = bitmap is null ? null : SKImage.FromBitmap(bitmap);
        return image is null ? null : Texture.From(image);
    }

    /// <summary>Decodes a picture for drawing at a scale, into an immutable bitmap that becomes an image without a copy.</summary>
    private static SKBitmap? Decode(string path, SKCodec codec, float scale)
    {
        // A JPEG decodes in eighths of its size and rounds to the nearest, so ask for half a step more. A codec that
        // cannot scale, as a PNG's, gives the whole size: a picture well past the size drawn is then shrunk as its
        // rows arrive, and decoded whole only where it cannot be read by rows, which the size limit keeps in bounds.
        var size = codec.GetScaledDimensions(MathF.Min(1, scale + 1 / 16f));
        var drawn = new SKSizeI(Drawn(codec.Info.Width, scale), Drawn(codec.Info.Height, scale));
        var isTooBig = size == codec.Info.Size && (long)size.Width * size.Height > 2L * drawn.Width * drawn.Height;
        var bitmap = (isTooBig ? Shrink(path, codec, drawn) : null) ?? SKBitmap.Decode(codec, new SKImageInfo(size.Width, size.Height));
        bitmap?.SetImmutable();
        return bitmap;

        static int Drawn(int length, float scale) => Math.Clamp((int)MathF.Round(length * scale), 1, length);
    }

    /// <summary>Decodes a picture into a smaller size a strip of rows at a time; null where it cannot be read by rows.</summary>
    private static SKBitmap? Shrink(string path, SKCodec codec, SKSizeI size)
    {
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        var target = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var row = new byte[width * 4];
        using var rows = codec.EncodedFormat == SKEncodedImageFormat.Png && PlainFile.OpenRead(path) is { } file ? PngRows.Open(file, width, height) : null;
        if (rows is not null)
        {
            // Skia reads a PNG only whole. A row that the file does not hold, as one past where it was cut off, is
            // transparent, as it is decoded whole.
            var shrinker = new RowShrinker(width, height, target, isBottomUp: false);
            for (var (y, isWhole) = (0, true); y < height; y++)
            {
                if (isWhole && !(isWhole = rows.Read(row)))
                {
                    Array.Clear(row);
                }

                shrinker.Add(row);
            }

            return target;
        }

        if (codec.StartScanlineDecode(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)) == SKCodecResult.Success
            && codec.ScanlineOrder is SKCodecScanlineOrder.TopDown or SKCodecScanlineOrder.BottomUp)
        {
            // A strip of about a megabyte; the codec fills what the file does not hold. Rows that come from the bottom
            // up fill each strip from its bottom.
            using var strip = new SKBitmap(new SKImageInfo(width, Math.Clamp((1 << 20) / row.Length, 1, height), SKColorType.Rgba8888, SKAlphaType.Premul));
            var isBottomUp = codec.ScanlineOrder == SKCodecScanlineOrder.BottomUp;
            var shrinker = new RowShrinker(width, height, target, isBottomUp);
            for (var done = 0; done < height; done += strip.Height)
            {
                var count = Math.Min(strip.Height, height - done);
                codec.GetScanlines(strip.GetPixels(), count, strip.RowBytes);
                for (var y = 0; y < count; y++)
                {
                    shrinker.Add(strip.GetPixelSpan().Slice((isBottomUp ? count - 1 - y : y) * strip.RowBytes, row.Length));
                }
            }

            return target;
        }

        target.Dispose();
        return null;
    }

    private protected override Rect LoadSource()
    {
        using var codec = Open(Name);
        return _frame = codec is null ? default : new Rect(0, 0, codec.Info.Width, codec.Info.Height);
    }

    private static SKCodec? Open(string path)
    {
        var file = PlainFile.OpenRead(path);
        var codec = file is null ? null : SKCodec.Create(new SKManagedStream(file, disposeManagedStream: true));
        if (codec is null)
        {
            file?.Dispose();
        }

        var (width, height) = codec is null ? (0, 0) : (codec.Info.Width, codec.Info.Height);
        if (width is > 0 and <= MaxSide && height is > 0 and <= MaxSide && (long)width * height <= MaxPixels)
        {
            return codec;
        }

        codec?.Dispose();
        return null;
    }
}
