/*
 * Loads the looks of the special offers from game content and checks them against the pack IDs
 * that the configuration may show.
 */
namespace Quorbeck.Game.Profile;

public sealed record SpecialOffer(int PackID, string Name, Sprite Illustration, IAPProductEnum Product);

/// <summary>How each special offer looks, and the pack that it holds.</summary>
public sealed record SpecialOfferCatalogue(IReadOnlyList<SpecialOffer> Offers) : ICheckedContent
{
    public static SpecialOfferCatalogue Load() => Content.LoadAsset<SpecialOfferCatalogue>("GameData/SpecialOfferCatalogue");

    /// <summary>
    /// The fallback pack is appended to the configured IDs, so it needs an offer too. An ID with no
    /// offer and an ID with two are both reported.
    /// </summary>
    public IEnumerable<string> Problems() =>
        from id in GameGlobalConfig.Instance.SpecialOfferData.IDPacksShows.Append(SpecialOfferData.FallbackPack)
        where Offers.Count(offer => offer.PackID == id) != 1
        select $"the pack {id} needs exactly one offer";
}
