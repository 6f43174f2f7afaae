namespace Quorbeck.Engine.UI;

/// <summary>Shows a sprite. It starts at the sprite's natural size, and draws nothing without one.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    private Sharpness _sharpness;

    /// <summary>Shows the drawing at a content path.</summary>
    public Image(string path)
        : this(Sprite.Load(path))
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    public ImageFit Fit { get; set; }

    /// <summary>The borders, in the sprite's units, that keep their size while the middle stretches.</summary>
    public Insets? Slices { get; set; }

    /// <summary>The size of those borders on the canvas, as a multiple of their own. Unset, the sprite's height fills the node's.</summary>
    public float? SliceScale { get; set; }

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    internal Rect SpriteRect(Sprite shown) => Fit switch
    {
        ImageFit.Contain => Node.Rect.Fit(shown.Size),
        ImageFit.Cover => Node.Rect.Cover(shown.Size),
        _ => Node.Rect,
    };

    protected override Node Layout() => new(Path.GetFileName(Sprite?.Name) ?? nameof(Image)) { Size = Sprite?.Size ?? default };

    protected override void Paint(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        if (Slices is { } border)
        {
            painter.DrawSliced(Sprite, Node.Rect, border, SliceScale ?? Node.Height / Sprite.Size.Y, Color, ref _sharpness);
            return;
        }

        if (painter.WaitsForArt)
        {
            // A picture file knows its shape only once it is loaded.
            _ = Sprite.Bounds;
        }

        if (Fit == ImageFit.Cover)
        {
            painter.Clip(Node.Rect);
        }

        painter.DrawSprite(Sprite, SpriteRect(Sprite), Color, ref _sharpness);
    }
}

/// <summary>How a sprite meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>Whole and undistorted.</summary>
    Contain,

    /// <summary>Undistorted, filling the rectangle and cut off at its edge.</summary>
    Cover,

    Stretch,
}
