/*
 * Lays out the carousel and the single pack that can replace it, both lifted by 24 to leave room
 * for the dots. The cards stand in one long row behind a mask, and MoveToPage slides that row
 * sideways.
 */
namespace Quorbeck.Game.Profile;

public sealed partial class UIShopBundleFlow
{
    /// <summary>
    /// A card and a gap make exactly one page: 1000 + 57 = 1057. With half a gap as padding, each
    /// page stop centres a card.
    /// </summary>
    private const float Gap = PageWidth - ShopPackNormal.Width;

    private readonly ShopPackNormal[] shopPackNormals = ShopPackNormal.Specials();
    /// <summary>
    /// A tone is passed to make these banners, so that they match the special packs in height.
    /// </summary>
    private readonly ShopPackNormal[] coinPacks = ShopPackNormal.CoinPacks(Palette.Coral);
    private readonly ShopPackNormal _shopPackShowAfterFirstPay = new(IAPProductEnum.Coin5) { BannerTone = Palette.Rose };
    private readonly Node[] _dotPages = [.. Enumerable.Range(0, PageCount).Select(_ => Kit.Pill(Palette.Rose, 34, 34).Node)];
    private Node _shopPackFlowObj = null!;
    private Node _content = null!;

    protected override Node Layout() => new Node("Bundles").Sized(PageWidth, ShopPackNormal.BannerHeight + 110).Add(
        new Shape(Color.Clear) { IsRaycastTarget = true }.Named("Carousel").Stretched().With(new Mask()).As(out _shopPackFlowObj).Add(
            new Row(Gap) { Padding = new(Gap / 2, 0) }.Docked(Anchor.Left, 0, 24).As(out _content).Add([.. shopPackNormals, .. coinPacks]),
            Kit.Row(18, [.. _dotPages.Select(dot => Kit.Pill(Palette.Pearl, 28, 28).Add(dot))]).At(Anchor.Bottom, 0, 22)),
        _shopPackShowAfterFirstPay.At(0, 24).Hidden());
}
