/*
 * Shows one photo as a slightly tilted card. SetData can fill the same cell again and again, and
 * both buttons act on the TexPath held when they are tapped: zoom hands it to the callback, and
 * delete removes the photo from the album service, the profile and the stored screenshots.
 */
namespace Quorbeck.Game.DressUp;

/// <summary>One photo of the album's grid.</summary>
public sealed class UIAlbumItem(float width, Action<string> onZoom) : Component
{
    /// <summary>
    /// SetData wraps the index around this list, so photo 6 takes 6 % 5 = 1, a tilt of -1.2. The
    /// index must not be negative.
    /// </summary>
    private static readonly float[] s_tilts = [1.6f, -1.2f, 0.8f, -1.8f, 1];

    private readonly Image m_rawImage = new();

    public string TexPath { get; private set; } = "";

    public void SetData(Sprite tex2D, int idTex, string texPath) =>
        (m_rawImage.Sprite, TexPath, Node.Rotation) = (tex2D, texPath, s_tilts[idTex % s_tilts.Length]);

    protected override Node Layout() => new Node("Album item").Sized(width, PhotoCard.HeightFor(width)).Add(
        Kit.Pressable(new PhotoCard(m_rawImage, width).Named("Zoom"), OnClickZoom),
        Kit.RoundButton("trash", OnClickDelete, size: 72).Named("Delete").At(Anchor.TopRight, -28, -22));

    private void OnClickZoom()
    {
        SoundManager.Instance.PlayButtonSound();
        onZoom(TexPath);
    }

    private void OnClickDelete()
    {
        // Deleting refills the grid, and this cell with it.
        var path = TexPath;
        SoundManager.Instance.PlayButtonSound();
        FeatureManager.Instance.GetFeatureService<FeatureAlbumService>()?.DeleteTexure(path);
        ProfileManager.Instance.DeleteImage(path);
        ScreenshotCapture.DeleteScreenshot(path);
    }
}
