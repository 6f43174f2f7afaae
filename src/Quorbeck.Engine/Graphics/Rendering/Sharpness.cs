namespace Quorbeck.Engine.Graphics;

/// <summary>
/// Kept by whatever draws a sprite, to notice when its size on screen has settled. While the size changes a near
/// raster will do; once it rests, an exact one is made.
/// </summary>
public struct Sharpness
{
    private const int FramesToSettle = 6;

    // A tenth of a second, as six frames take at sixty a second. Counting frames alone, a window that is not held to the
    // display's rate would take the slow turn of an animation for a rest, and rasterise it over and over.
    private const double SecondsToSettle = 0.095;

    private Vector2 _density;
    private int _steadyFrames;
    private double _steadySince;

    // One past the frame last counted: a frame may be gone over twice, once to find what changed and once to draw it.
    private long _countedFrames;

    /// <summary>Whether the size has stayed near one value for a while; a figure's parts that breathe a little still settle.</summary>
    internal bool HasSettledAt(Vector2 density) => Settles(density, Raster.AreAlike(density, _density));

    /// <summary>
    /// Whether the size has not changed at all for a while. The slow crest of a swell stays near one size for longer than
    /// the settling takes, and a picture that swells now and then would have a raster made at its crest each time.
    /// </summary>
    internal bool HasStoppedAt(Vector2 density) => Settles(density, density == _density);

    private bool Settles(Vector2 density, bool isSteady)
    {
        var clock = Runtime.CurrentOrNull?.Time;
        var now = clock?.Real ?? 0;
        var frames = clock is null ? 0 : clock.Frame + 1;
        if (isSteady)
        {
            _steadyFrames = frames != 0 && frames == _countedFrames ? _steadyFrames : Math.Min(FramesToSettle, _steadyFrames + 1);
        }
        else
        {
            (_density, _steadyFrames, _steadySince) = (density, 0, now);
        }

        _countedFrames = frames;
        return _steadyFrames == FramesToSettle && now - _steadySince >= SecondsToSettle;
    }
}
