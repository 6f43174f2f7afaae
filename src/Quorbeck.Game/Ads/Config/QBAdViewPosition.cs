namespace Quorbeck.Game.Ads;

/// <summary>Numbered like <see cref="AdViewAnchor"/>, so that a value passes to the SDK unchanged.</summary>
public enum QBAdViewPosition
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
