namespace Quorbeck.Engine.Graphics;

/// <summary>
/// An orthographic view of some nodes, centred on its own. A <see cref="CameraView"/> shows it live, and
/// <see cref="Capture"/> reads it back as pixels.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>What the camera sees, back to front, each with all below it. Nodes outside any canvas show only this way.</summary>
    public List<IElement> Subjects { get; init; } = [];

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.ReferenceHeight / 2;

    public Color BackgroundColor { get; set; }

    /// <summary>The size to render at; without a target it is the screen's.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>The world rectangle that the camera shows in a view of the given shape.</summary>
    public Rect ViewRect(Vector2 shape) => Rect.Around(Node.WorldPosition, shape * (2 * OrthographicSize / shape.Y));

    /// <summary>Renders the view now, waiting for any art that it needs.</summary>
    public Texture Capture() => Renderer.Capture(Target?.Width ?? Screen.Width, Target?.Height ?? Screen.Height, this);

    /// <summary>Records the view now, waiting for any art that it needs, and renders it off the main thread.</summary>
    public Task<Texture> CaptureInBackground() => Renderer.CaptureInBackground(Target?.Width ?? Screen.Width, Target?.Height ?? Screen.Height, this);

    /// <summary>Readies the art of a <see cref="Capture"/> that is soon to come, so that it holds up its frame less.</summary>
    public void PrepareCapture()
    {
        if (Art.IsPreloading)
        {
            Renderer.Rehearse(Target?.Width ?? Screen.Width, Target?.Height ?? Screen.Height, this);
        }
    }

    /// <summary>Draws the view into a rectangle of the painter's current space.</summary>
    internal void Paint(Painter painter, Rect rect, bool clip)
    {
        var view = ViewRect(rect.Size);
        painter.FillRect(rect, BackgroundColor);
        using var scope = painter.Save();
        if (clip)
        {
            painter.Clip(rect);
        }

        var worldToPixels = Matrix3x2.CreateTranslation(-view.Center) * Matrix3x2.CreateScale(rect.Height / view.Height)
            * Matrix3x2.CreateTranslation(rect.Center) * painter.Transform;
        foreach (var subject in Subjects)
        {
            if (subject.Node is { ActiveInScene: true, Parent: { } parent } node)
            {
                painter.Transform = parent.WorldMatrix * worldToPixels;
                painter.PaintBranch(node);
            }
        }
    }
}

/// <summary>The size in pixels at which a camera renders.</summary>
public sealed record RenderTarget(int Width, int Height);
