/*
 * Builds the preview's node tree and holds the measures of the photo card's flight. Layout fills
 * the fields that the class's other methods show, hide and animate, so those methods rely on it
 * having run. The order of the nodes matters, since later ones lie over earlier ones: the flash
 * covers the doll and the buttons before it, and the photo card and album button come above the
 * flash.
 */
namespace Quorbeck.Game.DressUp;

public abstract partial class PreviewScreenBase
{
    private const float StripHeight = 244;
    private const float PhotoHoldSeconds = 0.7f;
    /// <summary>
    /// The card is laid out 840 wide, so it lands 252 wide at the photo target.
    /// </summary>
    private const float PhotoScale = 0.3f;
    private const float PhotoScaleSeconds = 0.6f;
    private const float PhotoMoveSeconds = 0.6f;

    protected Node m_transThemeSelection = null!;
    protected Shape m_imgCapture = null!;

    private Node m_transBgPreview = null!;
    private Node m_transPreviewChar = null!;
    private Button m_btnBackToDressUp = null!;
    private Button m_btnDone = null!;
    private Button m_btnAlbum = null!;
    private Node m_photoCard = null!;
    private Image m_imgCapturedPhoto = null!;
    private Node m_transPhotoTarget = null!;

    protected virtual string DoneIcon => "camera";

    // The view stands where the dress-up screen's does, so that the camera's zoom carries on from that picture.
    protected override Node Layout()
    {
        // Made ahead of the tree because the backdrop takes the view as an argument, yet is added
        // before it to lie behind it.
        var view = new CharacterView(Character).Pivoted(new(0.5f, 0.1f)).As(out m_transPreviewChar);
        return Kit.Layer("Preview").Hidden().Add(
            new CharacterBackdrop(view).As(out m_transBgPreview),
            view,
            m_transThemeSelection = ThemeStrip(),
            m_btnBackToDressUp = Kit.RoundButton("back", null, Palette.Lilac, 120).Named("Back").Docked(Anchor.TopLeft, 28, -28),
            m_btnDone = Kit.Button("Done", Palette.Mint, null, 340, 136, DoneIcon).At(Anchor.BottomRight, -198, StripHeight + 104),
            m_imgCapture = new Shape(Color.White).Stretched().Faded(0),
            m_transPhotoTarget = new Node("Photo target").At(Anchor.BottomRight, -170, 370),
            m_photoCard = new PhotoCard(m_imgCapturedPhoto = new Image(), 840).Rotated(-4).Node,
            m_btnAlbum = Kit.FeatureButton("album", "Album", Palette.Rose, out _).At(Anchor.BottomRight, -170, 150));
    }

    private Node ThemeStrip()
    {
        var buttons = new Row(18) { Padding = new(28, 0) }.Add([.. m_itemThemes.Select(theme => new UIButtonTheme(theme))]);
        return new Shape(Palette.Cream) { BottomColor = Palette.Blush }.Named("Themes").AlongBottom(StripHeight).Add(
            new Shape(Palette.Rose.Light) { BottomColor = Palette.Rose.Lip }.AlongTop(12, -12),
            new ScrollView(buttons.Docked(Anchor.Left)) { Horizontal = true }.Stretched()).Node;
    }
}
