namespace Quorbeck.Game.Profile;

/// <summary>The settings of the special offers.</summary>
public sealed class SpecialOfferData
{
    /// <summary>The level from which an offer may open by itself.</summary>
    public int LevelShowSpecialOffer { get; init; }

    /// <summary>The ids of the packs, in the order in which they are offered.</summary>
    public required int[] IDPacksShows { get; init; }
}
