namespace Quorbeck.Engine.UI;

/// <summary>A component that draws in its node's rectangle. It lets the pointer through unless it is a ray-cast target.</summary>
public abstract class Graphic : Component, IHitTarget
{
    public Color Color { get; set; } = Color.White;

    public bool IsRaycastTarget { get; set; }

    public FillMethod FillMethod { get; init; }

    /// <summary>The share of the rectangle that shows.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public virtual bool Catches(Vector2 world) => IsRaycastTarget && Node.Rect.Contains(Node.ToLocal(world));

    internal void PaintFilled(Painter painter)
    {
        if (FillAmount == 0)
        {
            return;
        }

        if (FillAmount < 1)
        {
            var rect = Node.Rect;
            if (FillMethod == FillMethod.Radial)
            {
                painter.ClipSector(rect, FillAmount);
            }
            else
            {
                painter.Clip(FillMethod == FillMethod.Vertical ? rect with { Height = rect.Height * FillAmount } : rect with { Width = rect.Width * FillAmount });
            }
        }

        Paint(painter);
    }

    /// <summary>Draws in the node's own space. The painter's state is put back afterwards.</summary>
    protected abstract void Paint(Painter painter);
}

/// <summary>How a graphic fills: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial,
}
