namespace Quorbeck.Engine.Graphics;

/// <summary>An upright rectangle of whole pixels, from its top left corner.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;
}
