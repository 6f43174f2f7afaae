using SkiaSharp;

namespace Quorbeck.Engine.Graphics;

/// <summary>A picture file that keeps no pixels of its own: each rasterisation decodes it anew, as small as will do.</summary>
internal sealed class FileSprite(string fullPath) : Sprite(fullPath)
{
    private Rect _frame;

    public override Rect Frame => IsLoaded && !_frame.IsEmpty ? _frame : new Rect(0, 0, 1, 1);

    internal override bool IsQuick => false;

    internal override void Paint(SKCanvas canvas)
    {
        using var codec = SKCodec.Create(Name);
        if (codec is null)
        {
            return;
        }

        // A JPEG decodes in eighths of its size and rounds to the nearest, so ask for half a step more.
        var size = codec.GetScaledDimensions(MathF.Min(1, canvas.TotalMatrix.ScaleX + 1 / 16f));
        using var bitmap = SKBitmap.Decode(codec, new SKImageInfo(size.Width, size.Height));
        using var image = bitmap is null ? null : SKImage.FromBitmap(bitmap);
        if (image is not null)
        {
            canvas.DrawImage(image, _frame.ToSkia(), Offscreen.Smooth);
        }
    }

    private protected override Rect LoadSource()
    {
        using var codec = SKCodec.Create(Name);
        return _frame = codec is null ? default : new Rect(0, 0, codec.Info.Width, codec.Info.Height);
    }
}
