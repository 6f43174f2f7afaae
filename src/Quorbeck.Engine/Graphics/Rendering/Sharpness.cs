namespace Quorbeck.Engine.Graphics;

/// <summary>
/// Kept by whatever draws a sprite, to notice when its size on screen has settled. While the size changes a near
/// raster will do; once it rests, an exact one is made.
/// </summary>
public struct Sharpness
{
    private const int FramesToSettle = 6;

    private Vector2 _density;
    private int _steadyFrames;

    internal bool HasSettledAt(Vector2 density)
    {
        if (Raster.AreAlike(density, _density))
        {
            _steadyFrames = Math.Min(FramesToSettle, _steadyFrames + 1);
        }
        else
        {
            (_density, _steadyFrames) = (density, 0);
        }

        return _steadyFrames == FramesToSettle;
    }
}
