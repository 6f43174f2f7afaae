namespace Quorbeck.Game.Ads;

/// <summary>Places an MREC view at an anchor, or at coordinates in dp from the screen's top left corner.</summary>
public sealed class QBAdViewConfiguration
{
    public QBAdViewConfiguration(QBAdViewPosition position) => Position = position;

    public QBAdViewConfiguration(float x, float y) => (XCoordinate, YCoordinate, UseCoordinates) = (x, y, true);

    public QBAdViewPosition Position { get; }

    public float XCoordinate { get; }

    public float YCoordinate { get; }

    public bool UseCoordinates { get; }

    public AdViewConfiguration ToMaxAdViewConfiguration() => UseCoordinates ? new(XCoordinate, YCoordinate) : new((AdViewAnchor)Position);
}
