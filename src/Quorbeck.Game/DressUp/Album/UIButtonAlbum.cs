/*
 * Builds a labelled button with a bouncing icon; a tap plays the click sound and then opens the
 * album popup.
 */
namespace Quorbeck.Game.DressUp;

/// <summary>The home screen's way into the album.</summary>
public sealed class UIButtonAlbum : Component
{
    protected override Node Layout() =>
        Kit.FeatureButton(Kit.Icon("album", 120).With(new AnimatedIcon(IconMotion.Bounce)), "Album", Palette.Rose, out _, OnClick).Node;

    private static void OnClick()
    {
        SoundManager.Instance.PlayButtonSound();
        UIPopUpAlbum.Open();
    }
}
