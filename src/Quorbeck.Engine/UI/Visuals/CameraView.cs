namespace Quorbeck.Engine.UI;

/// <summary>Shows live what a camera sees, the view's height filling the node's.</summary>
public sealed class CameraView(Camera? camera = null) : Graphic
{
    public Camera? Camera { get; set; } = camera;

    /// <summary>When false, what the camera sees around its view spills out of the rectangle.</summary>
    public bool Clips { get; init; } = true;

    /// <summary>The world point at which this view shows a point of the camera's world.</summary>
    public Vector2 Project(Vector2 seen)
    {
        var view = Camera?.ViewRect(Node.Size) ?? Node.Rect;
        return Node.ToWorld(Node.Rect.Center + (seen - view.Center) * (Node.Height / view.Height));
    }

    protected override void Paint(Painter painter)
    {
        if (Camera is { IsRunning: true } && !Node.Rect.IsEmpty && painter.IsVisible(Node.Rect))
        {
            Camera.Paint(painter, Node.Rect, Clips);
        }
    }
}
