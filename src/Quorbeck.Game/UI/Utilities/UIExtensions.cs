namespace Quorbeck.Game.UI;

/// <summary>Conversions between the screen, the world and a canvas.</summary>
public static class UIExtensions
{
    /// <summary>Screen pixels to a canvas unit.</summary>
    public static float GetScaleFactor(this Canvas scaler) => scaler.Match is { } match
        ? float.Exp2(float.Lerp(float.Log2(Screen.Width / Screen.ReferenceWidth), float.Log2(Screen.Height / Screen.ReferenceHeight), Math.Clamp(match, 0, 1)))
        : scaler.ScaleFactor;

    /// <summary>The place on a canvas of a point that one of its camera views shows; without a view, the two are the same.</summary>
    public static Vector2 WorldToUISpace(this Canvas parentCanvas, Vector2 worldPos) => parentCanvas.Node.Find<CameraView>()?.Project(worldPos) ?? worldPos;

    /// <summary>Where a camera sees a target, kept within its view, as an offset from the canvas's centre.</summary>
    public static Vector2 UIToWorldPosition(this Canvas canvas, Camera camera, IElement target)
    {
        var view = camera.ViewRect(canvas.Node.Size);
        var viewport = Vector2.Clamp((target.Node.WorldPosition - view.Min) / view.Size, Vector2.Zero, Vector2.One);
        return (viewport - Anchor.Center) * canvas.Node.Size;
    }
}
