namespace Quorbeck.Game.Profile;

/// <summary>What the player entered in the rate-us pop-up.</summary>
public sealed class RateDataModel
{
    public int Star;
    public string ContentReview = "";

    /// <summary>As "yyyyMMdd".</summary>
    public string DateString = "";
}
