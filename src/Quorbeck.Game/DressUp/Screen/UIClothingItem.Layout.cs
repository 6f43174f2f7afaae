/*
 * Builds the cell once with all its possible parts: picture, stars, bare-state icon, badges and
 * selection marks. SetData and its helpers then only switch these parts on and off, so Layout must
 * have run before they do.
 */
namespace Quorbeck.Game.DressUp;

public sealed partial class UIClothingItem
{
    private const float Side = 192;

    /// <summary>
    /// Each star sits 33 below the last, at -28, -61 and -94. There are three, so a higher Star
    /// value still shows three.
    /// </summary>
    private readonly Node[] m_transStarIcons = [.. Enumerable.Range(0, 3).Select(i => Kit.Icon("star", 38).At(Anchor.TopLeft, 28, -28 - 33 * i).Node)];

    private Button m_button = null!;
    private Node m_transContainer = null!;
    private Node m_transDefault = null!;
    private Node m_transMainItem = null!;
    private Image m_imgMainIcon = null!;
    private Node m_transAds = null!;
    private Node m_transCoin = null!;
    private Text m_txtCoin = null!;
    private Node m_transSelected = null!;
    private Node m_transTick = null!;

    /// <summary>
    /// The masked window has the size to which ShowIcon shrinks pictures. The stars are added
    /// beside the window, not in it, so the mask doesn't cut them, yet they hide together with the
    /// picture.
    /// </summary>
    protected override Node Layout() => (m_button = Kit.Pressable(
        new Node("Item").Sized(Side).Add(
            m_transContainer = Kit.Layer("Container").Add(
                new Image("ui/kit/cell"),
                m_transSelected = new Image("ui/kit/cell-selected").Node,
                m_transDefault = Kit.Icon("none", 104).Node,
                m_transMainItem = Kit.Layer("Picture")
                    .Add(new Node("Window").Sized(DEFAULT_ICON_SIZE).At(0, 4).With(new Mask(22)).Add(m_imgMainIcon = new Image()))
                    .Add(m_transStarIcons),
                m_transAds = Badge(Palette.Mint, "ad-play", Kit.Title("Free", 32, Palette.Mint)),
                m_transCoin = Badge(Palette.Sun, "coin", m_txtCoin = Kit.Label("", 32)),
                m_transTick = Kit.Pill(Palette.Mint, 58, 58).At(Anchor.BottomRight, -22, 24).Add(Kit.Icon("check", 42)).Node)),
        OnClickItem)).Node;

    private static Node Badge(Tone tone, string icon, Text label) => Kit.Pill(tone, 156, 50).At(Anchor.Bottom, 4, 24).Add(
        label.Sized(100, 44).At(20, 0),
        Kit.Icon(icon, 56).At(-56, 1)).Node;
}
