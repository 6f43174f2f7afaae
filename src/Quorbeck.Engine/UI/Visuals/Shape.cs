using SkiaSharp;

namespace Quorbeck.Engine.UI;

/// <summary>A rectangle, rounded as far as a pill or a disc, with a flat or top-to-bottom fill and an outline.</summary>
public sealed class Shape : Graphic
{
    /// <summary>The radius that rounds a shape fully.</summary>
    public const float Round = 10_000;

    private SKShader? _gradient;
    private (Color Top, Color Bottom) _gradientColors;

    public Shape(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; set; }

    /// <summary>The colour at the bottom, when the fill is a gradient.</summary>
    public Color? BottomColor { get; set; }

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    protected override void OnDestroy() => _gradient?.Dispose();

    protected override void Paint(Painter painter)
    {
        var rect = Node.Rect;
        var radius = MathF.Min(Radius, MathF.Min(rect.Width, rect.Height) / 2);

        // The fill stops under the outline, so that its edge does not show around it.
        var inset = OutlineColor.A >= 1 ? OutlineWidth / 2 : 0;
        if (BottomColor is { } bottom)
        {
            painter.FillWithShader(rect.Inflated(-inset), MathF.Max(0, radius - inset), Gradient(Color, bottom));
        }
        else
        {
            painter.FillRect(rect.Inflated(-inset), Color, MathF.Max(0, radius - inset));
        }

        painter.OutlineRect(rect, OutlineColor, OutlineWidth, radius);
    }

    private SKShader Gradient(Color top, Color bottom)
    {
        if (_gradient is null || _gradientColors != (top, bottom))
        {
            _gradient?.Dispose();
            _gradient = SKShader.CreateLinearGradient(new(0, 1), new(0, 0), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
            _gradientColors = (top, bottom);
        }

        return _gradient;
    }
}
