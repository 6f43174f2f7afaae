/*
 * Builds the look of a shop pack card, and the two lists of cards that the shop and the bundle
 * carousel show. BannerTone decides the form: Layout draws a tall Banner when it is set and a low
 * Plain row when it is null, then attaches shopPackItem to the resulting node. The card's art,
 * title and coins come from that same item, so they belong to one product.
 */
namespace Quorbeck.Game.Profile;

public sealed partial class ShopPackNormal
{
    /// <summary>
    /// Banners and plain rows share this width, and the carousel takes it from its page width to
    /// get the gap between cards.
    /// </summary>
    public const float Width = 1000;
    public const float BannerHeight = 330;

    /// <summary>The hue of a tall, festive card. A pack without one is a plain row.</summary>
    public Tone? BannerTone { get; init; }

    /// <summary>The special packs, in the order in which they are offered.</summary>
    internal static ShopPackNormal[] Specials() =>
    [
        new(IAPProductEnum.FashionPack) { BannerTone = Palette.Lilac, isBuyOnlyOnce = true },
        new(IAPProductEnum.RemoveAds) { BannerTone = Palette.Sky, isBuyOnlyOnce = true },
        new(IAPProductEnum.Coin5) { BannerTone = Palette.Rose },
    ];

    /// <summary>
    /// Makes four new cards per call, ordered Coin1 to Coin4, because callers pick a card by its
    /// index. Coin5 stands among the specials, so the two lists joined hold no product twice.
    /// </summary>
    internal static ShopPackNormal[] CoinPacks(Tone? bannerTone = null) =>
    [
        .. new[] { IAPProductEnum.Coin1, IAPProductEnum.Coin2, IAPProductEnum.Coin3, IAPProductEnum.Coin4 }
            .Select(product => new ShopPackNormal(product) { BannerTone = bannerTone }),
    ];

    protected override Node Layout() =>
        (BannerTone is null ? Plain(shopPackItem) : Banner(shopPackItem, BannerTone)).Named($"{productEnum} pack").With(shopPackItem);

    private static Node Banner(ShopPackItem item, Tone tone) => ShopKit.Banner(tone, BannerHeight).Add(
        item.Art(item.ProductEnum == IAPProductEnum.RemoveAds ? 260 : 320).At(ShopKit.ArtX, 10),
        item.Title(Kit.Title("", 64, tone)).Docked(Anchor.TopLeft, 380, -30),
        item.Coins(68).Docked(Anchor.Left, 380, 2),
        item.Extras(tone).Docked(Anchor.BottomLeft, 380, 30),
        ShopPackItem.BuyButton(224, 112).Docked(Anchor.BottomRight, -34, 34),
        item.FirstTimeBadge().At(Anchor.TopLeft, 74, -26));

    private static Node Plain(ShopPackItem item) => ShopKit.Slab(Color.White, Palette.Sun.Pale, Palette.Sun, Width, 176).Add(
        Kit.Glow(300).At(Anchor.Left, 136),
        item.Art(196).At(Anchor.Left, 136, 14),
        item.Title(Kit.Label("", 38, Palette.SoftInk)).Docked(Anchor.TopLeft, 272, -22),
        item.Coins(70).Docked(Anchor.BottomLeft, 268, 22),
        ShopPackItem.BuyButton(224, 112).Docked(Anchor.Right, -34, 6));
}
