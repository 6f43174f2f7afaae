using SkiaSharp;

namespace Quorbeck.Engine.Graphics;

/// <summary>An area of a sprite or a text, rendered at one density in pixels per unit.</summary>
internal sealed class Raster(SKImage image, Rect area, Vector2 density, bool isOpaque = false)
{
    private const float Tolerance = 0.025f;
    private const int LongestSide = 4096;

    public SKImage Image { get; } = image;

    public Rect Area { get; } = area;

    /// <summary>The density that was asked for; the image's own differs by the rounding to whole pixels.</summary>
    public Vector2 Density { get; } = density;

    public bool IsOpaque { get; } = isOpaque;

    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

    public long Bytes => 4L * Width * Height;

    /// <summary>The last frame that showed the raster, or that it was made in.</summary>
    public long LastUsed { get; set; }

    /// <summary>Whether a frame or a capture has shown the raster, as one made ahead of need has yet to be.</summary>
    public bool WasShown { get; private set; }

    public void Show(long frame) => (LastUsed, WasShown) = (frame, true);

    public static (int Width, int Height) PixelSize(Rect area, Vector2 density) =>
        (Math.Clamp((int)MathF.Round(area.Width * density.X), 1, LongestSide), Math.Clamp((int)MathF.Round(area.Height * density.Y), 1, LongestSide));

    public static bool AreAlike(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) <= Tolerance * b.X && MathF.Abs(a.Y - b.Y) <= Tolerance * b.Y;

    /// <summary>How many times finer than <paramref name="wanted"/> the raster is along its coarser axis.</summary>
    public float Fineness(Vector2 wanted) => MathF.Min(Density.X / wanted.X, Density.Y / wanted.Y);
}
