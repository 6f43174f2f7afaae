using SkiaSharp;

namespace Quorbeck.Engine.Graphics;

/// <summary>Drawing into a new image on the CPU, from any thread.</summary>
internal static class Offscreen
{
    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Renders an area of some y-down space into an image of the given size.</summary>
    public static SKImage Render(Rect area, int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(width / area.Width, height / area.Height);
            canvas.Translate(-area.X, -area.Y);
            paint(canvas);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
