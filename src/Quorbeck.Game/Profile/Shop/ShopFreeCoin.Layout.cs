/*
 * Lays out the free coins card and fills the node and text fields that RefreshView and
 * ShowTimeCountFreeCoin write to, so it has to run before them. The free button and the ad layer
 * share one place on the card, and within that layer the ad button and the cooldown pill do the
 * same. The refresh methods therefore switch on one of each pair.
 */
namespace Quorbeck.Game.Profile;

public sealed partial class ShopFreeCoin
{
    private const float ButtonWidth = 320;
    private const float ButtonHeight = 116;

    /// <summary>
    /// The coins fly out from the position of this node when a claim is paid.
    /// </summary>
    private Node _pile = null!;
    private Node m_transIconNoti = null!;
    private Node m_transFree = null!;
    private Node m_transAds = null!;
    private Node m_contentBtnAds = null!;
    private Node m_CooldownBtnAds = null!;
    private Text m_textBtnAds = null!;
    private Text m_textAdsCooldown = null!;
    private Text m_textCoin = null!;

    protected override Node Layout() => ShopKit.Banner(Palette.Mint, 250).Named("Free coins").Add(
        Kit.Icon("rewards/bundle-1", 264).At(ShopKit.ArtX - 20, 14).As(out _pile),
        Kit.Title("Free Coins", 60, Palette.Mint).Docked(Anchor.TopLeft, 326, -24),
        Kit.Row(12, Kit.Icon("coin", 88), m_textCoin = Kit.Title("", 80, Palette.Sun)).Docked(Anchor.BottomLeft, 326, 42),
        new Node("Claims").Sized(ButtonWidth, ButtonHeight).Docked(Anchor.BottomRight, -34, 34).Add(
            Kit.Button("Claim", Palette.Rose, OnButtonFree, ButtonWidth, ButtonHeight).As(out m_transFree),
            m_transAds = Kit.Layer("Ads").Add(m_contentBtnAds = AdButton(), m_CooldownBtnAds = Cooldown()),
            m_transIconNoti = Kit.NoticeDot().At(Anchor.TopRight, -16, -4)));

    private Node AdButton()
    {
        // The label is kept apart from the node because its text changes with the number of ads
        // left.
        var button = Kit.Button("Watch", Palette.Rose, OnClickButtonAds, ButtonWidth, ButtonHeight, "ad-play");
        m_textBtnAds = button.Label;
        return button.Node;
    }

    /// <summary>
    /// The text starts 100 from the left edge, to leave room for the clock.
    /// </summary>
    private Node Cooldown() => Kit.Pill(Palette.Pearl, ButtonWidth, 100).Add(
        Kit.Icon("clock", 76).At(Anchor.Left, 54),
        m_textAdsCooldown = Kit.Label("", 44).Stretched(100, 0, 22, 0)).Node;
}
