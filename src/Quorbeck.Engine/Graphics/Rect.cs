using SkiaSharp;

namespace Quorbeck.Engine.Graphics;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => IsEmpty ? other : other.IsEmpty ? this : Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inflated(float margin) => Between(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The largest rectangle of another shape that fits in the middle of this one.</summary>
    public Rect Fit(Vector2 shape) => Around(Center, shape * MathF.Min(Width / shape.X, Height / shape.Y));

    /// <summary>The smallest rectangle of another shape that covers this one.</summary>
    public Rect Cover(Vector2 shape) => Around(Center, shape * MathF.Max(Width / shape.X, Height / shape.Y));

    /// <summary>The upright bounds of the rectangle after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height));

    internal SKRect ToSkia() => SKRect.Create(X, Y, Width, Height);
}
