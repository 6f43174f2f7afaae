/*
 * Ties each product to its store ID, art and rewards, and checks that the loaded table covers them
 * all.
 */
namespace Quorbeck.Game.Profile;

public sealed record ShopPack(IAPProductEnum Product, string ProductID, string DisplayName, Sprite Art, IReadOnlyList<IAPRewardData> Rewards);

/// <summary>What each pack is called and holds.</summary>
public sealed record ShopPackCatalogue(IReadOnlyList<ShopPack> Packs) : ICheckedContent
{
    private static readonly RunLocal<ShopPackCatalogue> s_instance = new(() => Content.LoadAsset<ShopPackCatalogue>("GameData/ShopPackCatalogue"));

    /// <summary>
    /// Throws when the product has no pack, which Problems reports beforehand.
    /// </summary>
    public static ShopPack Of(IAPProductEnum product) => s_instance.Value.Packs.First(pack => pack.Product == product);

    /// <summary>
    /// Two packs for Coin1 are reported just as none would be, since Of would silently use the
    /// first.
    /// </summary>
    public IEnumerable<string> Problems() =>
        from product in Enum.GetValues<IAPProductEnum>()
        where Packs.Count(pack => pack.Product == product) != 1
        select $"the product {product} needs exactly one pack";
}
