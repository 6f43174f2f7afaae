using SkiaSharp;

namespace Quorbeck.Engine.Graphics;

/// <summary>
/// A picture file that keeps no pixels of its own: each rasterisation decodes it anew, as small as will do. A file
/// whose header does not read, or that claims a size past <see cref="MaxSide"/> or <see cref="MaxPixels"/>, draws nothing.
/// </summary>
internal sealed class FileSprite(string fullPath) : Sprite(fullPath)
{
    /// <summary>The longest side of a picture that is shown.</summary>
    internal const int MaxSide = 8192;

    /// <summary>The most pixels that a picture that is shown may have: 64 MB decoded whole, ten times a photo of the game's.</summary>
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
        using var bitmap = codec is null ? null : Decode(codec, canvas.TotalMatrix.ScaleX);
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
        using var bitmap = codec is null ? null : Decode(codec, scale);
        using var image = bitmap is null ? null : SKImage.FromBitmap(bitmap);
        return image is null ? null : Texture.From(image);
    }

    /// <summary>Decodes a picture for drawing at a scale, into an immutable bitmap that becomes an image without a copy.</summary>
    private static SKBitmap? Decode(SKCodec codec, float scale)
    {
        // A JPEG decodes in eighths of its size and rounds to the nearest, so ask for half a step more. A PNG decodes
        // whole, which the size limit keeps within bounds.
        var size = codec.GetScaledDimensions(MathF.Min(1, scale + 1 / 16f));
        var bitmap = SKBitmap.Decode(codec, new SKImageInfo(size.Width, size.Height));
        bitmap?.SetImmutable();
        return bitmap;
    }

    private protected override Rect LoadSource()
    {
        using var codec = Open(Name);
        return _frame = codec is null ? default : new Rect(0, 0, codec.Info.Width, codec.Info.Height);
    }

    private static SKCodec? Open(string path)
    {
        var codec = SKCodec.Create(path);
        var (width, height) = codec is null ? (0, 0) : (codec.Info.Width, codec.Info.Height);
        if (width is > 0 and <= MaxSide && height is > 0 and <= MaxSide && (long)width * height <= MaxPixels)
        {
            return codec;
        }

        codec?.Dispose();
        return null;
    }
}
