/*
 * Builds the popup's node tree and fills the fields that the rest of the class works on. The grid
 * and the enlarged photo share one area as two layers, and ShowEnlarged decides which of them is
 * active.
 */
namespace Quorbeck.Game.DressUp;

public sealed partial class UIPopUpAlbum
{
    /// <summary>
    /// These fields are null until Layout has run, so Setup and OpenImagePreview must come after
    /// it.
    /// </summary>
    private Node m_transMainContent = null!;
    private Node m_transPreviewImage = null!;
    private Image m_rawImage = null!;
    private ParticleEmitter m_vfxDressed = null!;

    // It is opened without the shared shade, so it brings its own.
    protected override Node Layout()
    {
        var shade = new Shape(Palette.Dim).Stretched();
        var dialog = Kit.Dialog(new Heading("Album", Palette.Lilac, "album", "camera", "heart"), out m_btnClosePopUp, Pages()).Add(shade);
        // The shade is added after the dialog's own content and would lie over it, so it goes to
        // the back.
        shade.Node.MoveToBack();
        return dialog;
    }

    private Node Pages() =>
        new Node("Pages").Sized(Kit.DialogContentWidth, 1160).Add(
            m_transMainContent = new AlbumGrid(columns: 2, photoWidth: 360, OpenImagePreview).Stretched(0, -24, 0, -24).Node,
            m_transPreviewImage = Kit.Layer("Enlarged").Add(
                new PhotoCard(m_rawImage = new Image(), 690).Docked(Anchor.Top, 0, -6),
                Kit.RoundButton("back", OnClickBack, Palette.Lilac, 108).Named("Back").At(Anchor.TopLeft, 50, -44),
                Kit.Row(24,
                    Kit.Button("Save", Palette.Sky, OnClickSave, 370, icon: "download"),
                    Kit.Button("Dress Up", Palette.Rose, OnClickDressUp, 430, icon: "dress-light")).Docked(Anchor.Bottom),
                m_vfxDressed = Effects.Burst(360, 26).At(0, 100)));
}
