/*
 * Builds the node tree of a house ad and fills it. Layout makes the clear, tappable frame, docks
 * it where the placement asks and leaves the view hidden. Draw then empties that frame and puts in
 * one of three drawings: the rectangle for an MREC, or the expanded panel or the strip for a
 * banner, as _isExpanded says. Layout has to run before Draw, which works on the _frame that
 * Layout assigns.
 */
namespace Quorbeck.Game.Ads;

public sealed partial class HouseAdView
{
    /// <summary>
    /// HouseAds divides this by UnitsPerDp again, so it reports a banner height of 50 dp.
    /// </summary>
    public const float StripHeight = 50 * Screen.UnitsPerDp;
    public const string CollapseButtonName = "CollapseAd";

    // Low enough to leave the preview's Done button free.
    private const float ExpandedHeight = 408;

    /// <summary>
    /// The side of Corner also decides where the trim goes and which way the strip's content
    /// shifts. An anchor that is not listed lands in the centre.
    /// </summary>
    private Vector2 Corner => place.Anchor switch
    {
        AdViewAnchor.TopLeft => Anchor.TopLeft,
        AdViewAnchor.TopCenter => Anchor.Top,
        AdViewAnchor.TopRight => Anchor.TopRight,
        AdViewAnchor.CenterLeft => Anchor.Left,
        AdViewAnchor.CenterRight => Anchor.Right,
        AdViewAnchor.BottomLeft => Anchor.BottomLeft,
        AdViewAnchor.BottomCenter => Anchor.Bottom,
        AdViewAnchor.BottomRight => Anchor.BottomRight,
        _ => Anchor.Center,
    };

    protected override Node Layout()
    {
        // Offsets come in dp and are scaled to layout units. Y changes its sign because the
        // placement counts it the other way from the layout.
        _frame = new Shape(Color.Clear).Named("Frame").With(new Button(OnTapped))
            .Docked(Corner, place.X * Screen.UnitsPerDp, -place.Y * Screen.UnitsPerDp);
        if (shape == HouseAdShape.MRec)
        {
            _frame.Sized(MAXAdsController.MREC_WIDTH * Screen.UnitsPerDp, MAXAdsController.MREC_HEIGHT * Screen.UnitsPerDp);
        }
        else
        {
            // Anchors at X 0 and 1 tie the width to the parent, so the width delta is 0 and only
            // the height is chosen here.
            _frame.Spanning(Corner with { X = 0 }, Corner with { X = 1 }).Node.SizeDelta = new(0, _isExpanded ? ExpandedHeight : StripHeight);
        }

        return new Node($"{shape}Ad").With(new Canvas(SortOrder.Banner)).Add(_frame).Hidden();
    }

    private static Shape Wash(Tone tone) => new Shape(Color.White) { BottomColor = Color.Lerp(tone.Pale, tone.Light, 0.45f) }.Stretched();

    private static Text Lines(string text, float size) => new(text, size) { Color = Palette.Ink, Alignment = Anchor.Left, Wraps = true };

    private static Text Headline(HouseAd ad, float size) => new(ad.Title, size) { Color = ad.Tone.Line, Alignment = Anchor.Left };

    /// <summary>
    /// Reads charms 0 to 2 by index, so an ad needs at least three charms to be drawn as an MREC.
    /// The banner drawings take however many there are.
    /// </summary>
    private static Node Rectangle(HouseAd ad) => Kit.Layer("Rectangle").With(new Mask(36)).Add(
        new Image(ad.Scene).Sized(1080, 1800).At(0, -60),
        Kit.Rays(1100, Color.White).At(0, 110),
        new Image(ad.Portrait).Sized(440, 528).At(0, 96),
        HouseAdKit.Charm(ad.Charms[0], ad.Tone, 136).At(-325, 130),
        HouseAdKit.Charm(ad.Charms[1], ad.Tone, 124).At(320, 220),
        HouseAdKit.Charm(ad.Charms[2], ad.Tone, 108).At(335, 10),
        Kit.Card(ad.Tone, 852, 196, 40).Docked(Anchor.Bottom, 0, 22).Add(
            Kit.Label(ad.Title, 52, ad.Tone.Line).At(0, 52),
            Kit.Paragraph(ad.Tip, 36, color: Palette.Ink).Sized(790, 96).At(0, -32)),
        HouseAdKit.AdMark(56).Docked(Anchor.TopLeft, 22, -22));

    private void Draw(HouseAd ad)
    {
        // Without this, each new tip would pile up on the last one. The frame keeps its button,
        // place and size.
        _frame.Node.DestroyChildren();
        _frame.Add(shape == HouseAdShape.MRec ? Rectangle(ad) : _isExpanded ? Expanded(ad) : Strip(ad));
    }

    /// <summary>
    /// The content moves 4 units away from the trim, half of that band's 8, and so sits in the
    /// middle of what the band leaves free.
    /// </summary>
    private Node Strip(HouseAd ad) => Kit.Layer("Strip").Add(
        Wash(ad.Tone),
        Trim(ad.Tone),
        new Node("Content").Sized(1080, StripHeight).At(0, Corner.Y > 0 ? 4 : -4).Add(
            Kit.Card(ad.Tone, 122, 122, Shape.Round).At(Anchor.Left, 86).Add(new Image(ad.Face).Stretched(7)),
            HouseAdKit.AdMark(44).At(Anchor.Left, 202, 28),
            Headline(ad, 46).Sized(480, 56).Docked(Anchor.Left, 250, 28),
            new Text(ad.ShortTip, 36) { Color = Palette.Ink, Alignment = Anchor.Left }.Sized(580, 48).Docked(Anchor.Left, 168, -28),
            HouseAdKit.Charms(ad, 90).Docked(Anchor.Right, -24)));

    /// <summary>
    /// The close button exists in this drawing alone, so Collapse can be reached only while the
    /// panel is expanded.
    /// </summary>
    private Node Expanded(HouseAd ad) => Kit.Layer("Expanded").Add(
        Wash(ad.Tone),
        Trim(ad.Tone),
        new Node("Content").Sized(1080, ExpandedHeight).Add(
            Kit.Glow(400, ad.Tone.Light).At(Anchor.Left, 182, -6),
            new Image(ad.Portrait).Sized(305, 366).At(Anchor.Left, 182, -6),
            HouseAdKit.AdMark(48).At(Anchor.Left, 403, 146),
            Kit.Label("STYLE TIP", 32, ad.Tone.Lip).Docked(Anchor.Left, 457, 146),
            Headline(ad, 58).Sized(580, 72).Docked(Anchor.Left, 366, 82),
            Lines(ad.Tip, 36).Sized(690, 130).Docked(Anchor.Left, 366, -22),
            HouseAdKit.Charms(ad, 88).Docked(Anchor.Left, 366, -140)),
        Kit.CloseButton(Collapse).Named(CollapseButtonName).At(Anchor.TopRight, -76, -80));

    /// <summary>The band along the edge that faces the game.</summary>
    private Shape Trim(Tone tone)
    {
        var band = new Shape(tone.Main) { BottomColor = tone.Lip };
        // An ad at the top of the screen has the game below it, so its band runs along the bottom.
        return Corner.Y > 0 ? band.AlongBottom(8) : band.AlongTop(8);
    }
}
