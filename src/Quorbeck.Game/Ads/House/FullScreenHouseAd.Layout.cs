/*
 * Builds the node tree of a full-screen house ad: scene, portrait with floating charms, tip card,
 * and at the foot a reward countdown or the logo. On the way it fills the fields that OnEnable,
 * Update and ShowTimeLeft animate and switch, so it must run before them. The countdown fields are
 * set only for a rewarded ad and stay null otherwise.
 */
namespace Quorbeck.Game.Ads;

public sealed partial class FullScreenHouseAd
{
    public const string CloseButtonName = "CloseAd";

    protected override Node Layout() => new Node("FullScreenAd").With(new Canvas(SortOrder.FullScreenAd) { IsSystem = true }).Add(
        new Shape(ad.Tone.Light) { IsRaycastTarget = true }.Stretched(),
        new Backdrop(ad.Scene),
        new Shape(ad.Tone.Main.WithAlpha(0)) { BottomColor = ad.Tone.Main.WithAlpha(0.6f) }.Stretched(),
        new Node("Poster").Sized(1080, 1860).With(new ScaleToFit()).Add(
            Showpiece().At(0, 340),
            TipCard().At(0, -380),
            (isRewarded ? RewardProgress() : Signature()).At(0, -780)),
        HouseAdKit.AdMark(76).Docked(Anchor.TopLeft, 36, -48),
        CloseButton().At(Anchor.TopRight, -90, -86));

    /// <summary>
    /// Uses charms 0 to 2, so the ad must have HouseAd.CharmCount of them, which
    /// HouseAdCatalogue.Problems checks.
    /// </summary>
    private Node Showpiece() => new Node("Showpiece").Add(
        Kit.Glow(1400, Color.White).Faded(0.75f),
        new Image("ui/fx/rays") { Color = Color.White.WithAlpha(0.7f) }.Sized(1500).As(out _rays),
        new Image(ad.Portrait).Sized(750, 900).With(new Button(OnPortraitTapped)).As(out _portrait),
        Floating(HouseAdKit.Charm(ad.Charms[0], ad.Tone, 190)).At(-400, 230),
        Floating(HouseAdKit.Charm(ad.Charms[1], ad.Tone, 170)).At(410, 70),
        Floating(HouseAdKit.Charm(ad.Charms[2], ad.Tone, 150)).At(-425, -150),
        Floating(Kit.Icon("sparkle", 96)).At(370, 330),
        Floating(Kit.Icon("sparkle", 64)).At(450, -190),
        Floating(Kit.Icon("sparkle", 56)).At(-250, 450));

    private Node Floating(IElement element)
    {
        // Update overwrites this node's Y and rotation in each frame. The wrapper takes the
        // position given by At, so the charm swings up to 14 units around its place instead of
        // losing it.
        _floating.Add(element.Node);
        return new Node("Floating").Add(element);
    }

    private Image TipCard() => Kit.Panel().Named("Tip").Sized(Kit.DialogWidth, 500).Add(
        new Heading(ad.Title, ad.Tone).At(Anchor.Top, 0, -18),
        Kit.Row(16, Kit.Icon("sparkle", 40), Kit.Label("STYLE TIP", 34, ad.Tone.Lip), Kit.Icon("sparkle", 40)).At(0, 96),
        Kit.Paragraph(ad.Tip, 52, color: Palette.Ink).Sized(800, 210).At(0, -42));

    /// <summary>
    /// Collect starts hidden, and ShowTimeLeft swaps it in for the bar once the time has run, so
    /// its Close reports the ad as watched.
    /// </summary>
    private Node RewardProgress() => new Node("Reward").Add(
        Kit.Bar(Palette.Sun, 720, 84, out _progress).As(out _waiting).At(-30, 0).Add(
            _countdown = Kit.Title("", 46, Palette.Sun),
            Kit.Icon("gift", 150).At(Anchor.Right, 20, 12)),
        Kit.Button("Collect", Palette.Mint, Close, 484, 160, "gift").As(out _collect).Hidden());

    private static Node Signature() => new Image("ui/brand/logo").Sized(386, 240).Node;

    private Button CloseButton()
    {
        var button = Kit.CloseButton(Close).Named(CloseButtonName).As(out _close);
        // Without a reward, _collect is null, so ShowTimeLeft reveals this button as the way out.
        _close.Active = isRewarded;
        return button;
    }
}
