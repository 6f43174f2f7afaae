/*
 * Stacks tinted sprites into one picture: LoadSource picks the region of the layers' shared space
 * to show, and Paint, which needs that region, maps it onto the frame and draws the layers in list
 * order.
 */
using SkiaSharp;

namespace Quorbeck.Engine.Graphics;

internal sealed class CompositeSprite(string name, Vector2 size, IReadOnlyList<(Sprite Sprite, Color Tint)> layers, Func<Rect>? crop) : Sprite(name)
{
    private Rect _shown;

    public override Rect Frame { get; } = new(Vector2.Zero, size);

    internal override bool IsQuick => false;

    internal override void Paint(SKCanvas canvas)
    {
        canvas.Save();
        canvas.ClipRect(Frame.ToSkia());
        // One factor serves both axes: a region 200 wide in a frame 100 wide gives 0.5.
        canvas.Scale(size.X / _shown.Width);
        canvas.Translate(-_shown.X, -_shown.Y);
        foreach (var (sprite, tint) in layers)
        {
            using var filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter };
            // Multiplying by white changes nothing, so only other tints pay for a layer, which is
            // tinted when RestoreToCount merges it.
            var depth = tint == Color.White ? canvas.Save() : canvas.SaveLayer(sprite.Bounds.ToSkia(), paint);
            sprite.Paint(canvas);
            canvas.RestoreToCount(depth);
        }

        canvas.Restore();
    }

    private protected override Rect LoadSource()
    {
        var painted = layers.Aggregate(default(Rect), (sum, layer) => sum.Union(layer.Sprite.Bounds));
        _shown = (crop?.Invoke() ?? painted).Cover(size);
        // Without painted layers the source is empty, even when a crop is given.
        return painted.IsEmpty ? default : Frame;
    }
}
