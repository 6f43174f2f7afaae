namespace Quorbeck.Game.Profile;

/// <summary>The special offer that is running.</summary>
public sealed class OfferData
{
    /// <summary>The offer's position in the order of offers.</summary>
    public int IdPackCur;

    /// <summary>Local time, in seconds since the first day of year 1.</summary>
    public double StartTimeOfCurrentOffer;
}
