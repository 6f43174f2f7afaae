namespace Quorbeck.Game.Ads;

public sealed class QBAdInfo
{
    public QBAdsMediation Mediation;
    public string? AdID;
    public string? Format;
    public double Revenue;

    /// <summary>The placement as the network reports it, which is not the game's own placement name.</summary>
    public string? Placement;
}
