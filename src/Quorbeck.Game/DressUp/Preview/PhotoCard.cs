/*
 * Lays out a white card with a shadow, a picture area and a row of icons, all sized from the given
 * width.
 */
namespace Quorbeck.Game.DressUp;

/// <summary>A photo mounted like an instant print, with hearts on its wide lower margin.</summary>
public sealed class PhotoCard(Image photo, float width) : Component
{
    public static float HeightFor(float width) => width * 1.41f;

    protected override Node Layout()
    {
        var (margin, radius) = (width * 0.05f, width * 0.045f);
        // At a width of 840 the picture is 756 by 1008 and the margin 42, which leaves 1184.4 - 42
        // - 1008 = 134.4 below it for the icons.
        var picture = new Vector2(0.9f, 1.2f) * width;
        return new Node(nameof(PhotoCard)).Sized(width, HeightFor(width)).Add(
            new Shape(Palette.Ink.WithAlpha(0.18f), radius).Stretched(2, margin / 2, -margin / 4, -margin / 2),
            new Shape(Color.White, radius) { OutlineColor = Palette.Pearl.Lip, OutlineWidth = 2 + width / 200 }.Stretched(),
            new Shape(Palette.Blush).Sized(picture.X, picture.Y).Docked(Anchor.Top, 0, -margin).Add(
                Kit.Icon("picture", width * 0.3f).Faded(0.5f),
                photo.Stretched()),
            Kit.Row(margin / 2, Kit.Icon("sparkle", width * 0.06f), Kit.Icon("heart", width * 0.1f), Kit.Icon("sparkle", width * 0.06f))
                .At(Anchor.Bottom, 0, width * 0.082f));
    }
}
