/*
 * Draws the sprite of the Image on the same node into a layer, tinted by this graphic's Color,
 * then paints a band of light over that layer. The two ways of drawing mirror Image.Paint, so a
 * change to its slicing or fitting must be made here too.
 */
using SkiaSharp;

namespace Quorbeck.Engine.UI;

/// <summary>A slanted band of light over the <see cref="Image"/> on the same node.</summary>
public sealed class Shine : Graphic
{
    private const float Reach = 2.2f;

    private static readonly SKShader s_band = SKShader.CreateLinearGradient(
        new(0.42f, 0.53f), new(0.58f, 0.47f), [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);

    private Sharpness _sharpness;

    /// <summary>From 0, just off the left side, to 1, just off the right.</summary>
    public float Location { get; set; }

    protected override void Paint(Painter painter)
    {
        var rect = Node.Rect;
        if (Location is <= 0 or >= 1 || Node.Get<Image>() is not { Sprite: { } sprite } image || !painter.IsVisible(rect))
        {
            return;
        }

        painter.BeginLayer(rect);
        if (image.Slices is { } border)
        {
            painter.DrawSliced(sprite, rect, border, image.SliceScale ?? rect.Height / sprite.Size.Y, Color, ref _sharpness);
        }
        else
        {
            painter.DrawSprite(sprite, image.SpriteRect(sprite), Color, ref _sharpness);
        }

        // The band's centre travels 2.2 × 0.75 = 1.65 widths in all: at Location 0.25 it lies 0.41
        // of a width left of the middle.
        var center = rect.Center + new Vector2((Location - 0.5f) * rect.Width * Reach * 0.75f, 0);
        painter.PaintOverLayer(Rect.Around(center, rect.Size * new Vector2(Reach * 1.25f, 1.1f)), s_band);
    }
}
