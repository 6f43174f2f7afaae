/*
 * Lays out the shop front in layers, from the backdrop over the scrolling list to the awning and
 * the heading. Shelves builds the list from the cards that the manager already holds, and the
 * nodes kept in fields are those that change between the short and the full list. Order matters
 * here, since later children lie over earlier ones.
 */
namespace Quorbeck.Game.Profile;

public sealed partial class ShopManager
{
    private const float CardSpacing = 36;
    private const float TallScreen = 2300;

    private ScrollView _list = null!;
    private Node _coinFree = null!;
    private Node _btnShowMore = null!;
    /// <summary>
    /// Stays null on screens lower than TallScreen, so its users have to check for that.
    /// </summary>
    private Node? _windowDisplay;

    /// <summary>The shop front, for loading ahead of need.</summary>
    public static IEnumerable<Sprite> Art => InterfaceArt.In("ui/shop");

    protected override Node Layout() => Kit.Layer("Shop front").With(new Mask()).Add(
        new Backdrop(Kit.Drawing("shop/wall")),
        Screen.Size.Y >= TallScreen ? _windowDisplay = WindowDisplay() : null,
        _list = new ScrollRectNested(Shelves()) { Vertical = true }.Stretched(0, 250, 0, 0),
        new Image("ui/shop/awning") { IsRaycastTarget = true }.Docked(Anchor.Top),
        new Heading("Shop").Scaled(0.8f).At(Anchor.Top, 0, -272));

    /// <summary>Fills the room that the short list leaves on a tall screen.</summary>
    private static Node WindowDisplay() => new Node("Window display").At(Anchor.Bottom).Add(
        Kit.Glow(1000, Color.White).At(0, 140),
        new Image("ui/portraits/portrait-1").Sized(280, 336).At(-320, 190),
        new Image("ui/portraits/portrait-3").Sized(280, 336).At(320, 190),
        new Image("ui/portraits/portrait-0").Sized(340, 408).At(0, 226));

    /// <summary>
    /// The packs have a column of their own, so the positions given to ShowAt count from 0 and
    /// leave out the free coins card and the button. The bottom padding adds the banner's inset,
    /// which lets the last card scroll clear of it.
    /// </summary>
    private Column Shelves() => new Column(CardSpacing) { Padding = new(0, 130, 0, 70 + UIBannerAutoResize.BottomInset) }.Docked(Anchor.Top).Add(
        new ShopFreeCoin().As(out _coinFree).Hidden(),
        Kit.Column(CardSpacing, [.. OrderedPackNormalsInFullState]),
        Kit.Button("Show More", Palette.Rose, ShowFullPack, 520, 116, "gift").As(out _btnShowMore));
}
