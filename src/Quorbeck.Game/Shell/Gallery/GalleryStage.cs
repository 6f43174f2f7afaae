namespace Quorbeck.Game.Shell;

/// <summary>A widget on show by itself over the gallery, with a title above it, until the back button takes it away.</summary>
public sealed class GalleryStage(string title, params IElement?[] content) : Component
{
    /// <summary>Puts a stage in the scene, above the gallery and below the pop-ups.</summary>
    public static GalleryStage Show(string title, params IElement?[] content) => SceneLoader.Add(new GalleryStage(title, content));

    public void Close()
    {
        SoundManager.Instance.PlayButtonSound();
        Node.Destroy();
    }

    protected override Node Layout() => Kit.Screen(title, SortOrder.Screen + 1).Add(
        Kit.Backdrop("boutique"),

        // The gallery lies just below: a press beside the piece must not reach its buttons.
        new Shape(Color.Clear) { IsRaycastTarget = true }.Named("Shield").Stretched(),
        Kit.Layer("Show").Add(content),
        new Heading(title, Palette.Sky).Scaled(0.8f).At(Anchor.Top, 0, -150),
        Kit.RoundButton("back", Close).Docked(Anchor.TopLeft, 28, -28));
}
