namespace Quorbeck.Engine;

/// <summary>
/// The screen as a scene sees it. Its shape is taken from the window when a scene starts and kept until the next one.
/// World space is measured in canvas units from the screen's centre, with y pointing up.
/// </summary>
public static class Screen
{
    public const float ReferenceWidth = 1080;
    public const float ReferenceHeight = 1920;

    /// <summary>The density at which a dp, the unit that ad views are measured in, is one pixel.</summary>
    public const float DpiOfOneDp = 160;

    /// <summary>A window counts as a phone 360 dp wide, whatever its size on the desktop.</summary>
    public const float UnitsPerDp = 3;

    private const float WidestShape = 4f / 3;
    private const float TallestShape = 21f / 9;
    private const float TabletShape = 1.6f;

    private static readonly RunLocal<Vector2> s_window = new();
    private static readonly RunLocal<Vector2> s_pixels = new();

    /// <summary>The width in pixels when the scene started.</summary>
    public static int Width => (int)s_pixels.Value.X;

    /// <summary>The height in pixels when the scene started.</summary>
    public static int Height => (int)s_pixels.Value.Y;

    public static int RefreshRate => App.Host.RefreshRate;

    /// <summary>The size in canvas units: 1080 wide on a phone shape, 1920 high on a tablet shape.</summary>
    public static Vector2 Size
    {
        get
        {
            var shape = s_pixels.Value.Y / s_pixels.Value.X;
            return shape < TabletShape ? new(ReferenceHeight / shape, ReferenceHeight) : new(ReferenceWidth, ReferenceWidth * shape);
        }
    }

    public static float Dpi => DpiOfOneDp * UnitsPerDp * Width / Size.X;

    /// <summary>The part of the screen that nothing of the device covers, in pixels. A window has no notch.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>
    /// The world point that the pixel under a pointer shows: the middle of that pixel. The screen's edges lie on pixel
    /// borders, so the pointer's own position, at a pixel's corner, would put a press on an edge pixel to either side.
    /// </summary>
    public static Vector2 PointerToWorld(Vector2 position) =>
        WindowToWorld(new Vector2(MathF.Floor(position.X) + 0.5f, MathF.Floor(position.Y) + 0.5f));

    /// <summary>The world point under a pixel of the window.</summary>
    public static Vector2 WindowToWorld(Vector2 pixel) =>
        Matrix3x2.Invert(WorldToPixels(s_window.Value), out var inverse) ? Vector2.Transform(pixel, inverse) : default;

    /// <summary>
    /// Maps world space to the middle of a surface, as large as it fits. The screen's edges fall on whole pixels: an edge
    /// inside a pixel would leave that pixel to whatever drawing happens to reach it, so that a shade or a background
    /// sized to the screen would show a seam there.
    /// </summary>
    internal static Matrix3x2 WorldToPixels(Vector2 surface)
    {
        var size = Size;
        var scale = MathF.Min(surface.X / size.X, surface.Y / size.Y);
        var (left, width) = Fit(surface.X, size.X * scale);
        var (top, height) = Fit(surface.Y, size.Y * scale);
        return new Matrix3x2(width / size.X, 0, 0, -height / size.Y, left + width / 2, top + height / 2);

        static (float Start, float Length) Fit(float surface, float length)
        {
            var whole = MathF.Max(1, MathF.Round(length));
            return (MathF.Floor((surface - whole) / 2), whole);
        }
    }

    internal static void Resize(int width, int height) => s_window.Value = new(Math.Max(1, width), Math.Max(1, height));

    internal static void TakeShapeFromWindow()
    {
        var window = s_window.Value;
        s_pixels.Value = new(MathF.Ceiling(MathF.Min(window.X, window.Y / WidestShape)), MathF.Ceiling(MathF.Min(window.Y, window.X * TallestShape)));
    }
}
