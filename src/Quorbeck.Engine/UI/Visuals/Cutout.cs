using SkiaSharp;

namespace Quorbeck.Engine.UI;

/// <summary>
/// Shades its rectangle and stops the pointer, except in a hole: the rectangle of <see cref="Hole"/>, in the shape of
/// that image's sprite, or rounded when it has none. Keep the hole's image disabled, or it is drawn as well.
/// </summary>
public sealed class Cutout : Graphic
{
    private Sharpness _sharpness;

    public Cutout(Color shade) => (Color, IsRaycastTarget) = (shade, true);

    public Image? Hole { get; set; }

    public float HoleRadius { get; init; } = 40;

    public override bool Catches(Vector2 world) => base.Catches(world) && !(Hole?.Node is { ActiveInScene: true } hole && hole.WorldRect.Contains(world));

    protected override void Paint(Painter painter)
    {
        painter.BeginLayer(Node.Rect);
        painter.FillRect(Node.Rect, Color);
        if (Hole is not { Node.ActiveInScene: true })
        {
            return;
        }

        var world = Hole.Node.WorldRect;
        var hole = Rect.Between(Node.ToLocal(world.Min), Node.ToLocal(world.Max));
        painter.Alpha = 1;
        if (Hole.Sprite is { } shape)
        {
            painter.DrawSprite(shape, hole, Color.White, ref _sharpness, SKBlendMode.DstOut);
        }
        else
        {
            painter.Erase(hole, HoleRadius);
        }
    }
}
