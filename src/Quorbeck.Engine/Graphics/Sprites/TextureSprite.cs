/*
 * Copies the texture's pixels on construction, so later changes to the texture do not show, and
 * its bounds are simply its frame.
 */
using SkiaSharp;

namespace Quorbeck.Engine.Graphics;

internal sealed class TextureSprite(string name, Texture texture) : Sprite(name)
{
    private readonly SKImage _image = texture.ToImage();

    public override Rect Frame { get; } = new(0, 0, texture.Width, texture.Height);

    internal override void Paint(SKCanvas canvas) => canvas.DrawImage(_image, Frame.ToSkia(), Offscreen.Smooth);

    private protected override Rect LoadSource() => Frame;
}
