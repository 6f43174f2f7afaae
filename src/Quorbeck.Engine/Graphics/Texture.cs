/*
 * Wraps one RGBA bitmap whose memory runs from the top row down, while the indexer counts y from
 * the bottom; Pixel is where the two are reconciled. Decoded and rendered images come in through
 * From, and ToImage hands out a copy, so images do not share memory with the texture. The owner
 * must dispose it, after which pixel access and encoding throw.
 */
using SkiaSharp;

namespace Quorbeck.Engine.Graphics;

/// <summary>Pixels in memory, with straight alpha. Rows count from the bottom. Usable from any one thread at a time.</summary>
public sealed class Texture : IDisposable
{
    private readonly SKBitmap _bitmap;

    /// <summary>Makes a transparent texture.</summary>
    public Texture(int width, int height)
    {
        _bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        _bitmap.Erase(SKColors.Empty);
        (Width, Height) = (width, height);
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsDisposed { get; private set; }

    /// <summary>Four bytes a pixel, red first, from the top row down.</summary>
    public Span<byte> Bytes
    {
        get
        {
            ObjectDisposedException.ThrowIf(IsDisposed, this);
            // The span is the bitmap's own memory: writing to it changes the texture, and it must
            // not be used once the texture is disposed.
            return _bitmap.GetPixelSpan();
        }
    }

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixel(x, y);
            return new(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }

        set
        {
            var pixel = Pixel(x, y);
            // Channels are stored as bytes, so a colour read back can differ slightly from the one
            // set.
            var color = value.ToSkia();
            (pixel[0], pixel[1], pixel[2], pixel[3]) = (color.Red, color.Green, color.Blue, color.Alpha);
        }
    }

    /// <summary>Reads a PNG or a JPEG; null when the bytes are neither.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var image = bytes.IsEmpty ? null : SKImage.FromEncodedData(bytes);
        return image is null ? null : From(image);
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public Texture Copy()
    {
        var copy = new Texture(Width, Height);
        Bytes.CopyTo(copy.Bytes);
        return copy;
    }

    public void Dispose()
    {
        IsDisposed = true;
        _bitmap.Dispose();
    }

    internal static Texture From(SKImage image)
    {
        var texture = new Texture(image.Width, image.Height);
        // ReadPixels converts to this bitmap's format, so a premultiplied image arrives here with
        // straight alpha.
        image.ReadPixels(texture._bitmap.Info, texture._bitmap.GetPixels());
        return texture;
    }

    internal SKImage ToImage() => SKImage.FromPixelCopy(_bitmap.Info, Bytes);

    /// <summary>
    /// In a 4 by 3 texture, pixel 1, 0 is in the last stored row: ((3 - 1 - 0) * 4 + 1) * 4 = byte
    /// 36. Callers must keep x below Width, as only offsets outside the whole buffer throw.
    /// </summary>
    private Span<byte> Pixel(int x, int y) => Bytes.Slice(((Height - 1 - y) * Width + x) * 4, 4);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        // Encoding goes to the bitmap directly and not through Bytes, so it needs its own check.
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        using var data = _bitmap.Encode(format, quality) ?? throw new InvalidOperationException($"a {Width}x{Height} picture does not encode as {format}");
        return data.ToArray();
    }
}
