namespace Quorbeck.Platform;

public enum AdViewAnchor
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>Where an ad view stands: at an anchor of the screen, and from there X dp to the right and Y dp down.</summary>
public readonly record struct AdViewConfiguration(AdViewAnchor Anchor, float X = 0, float Y = 0)
{
    public AdViewConfiguration(float x, float y)
        : this(AdViewAnchor.TopLeft, x, y)
    {
    }
}
