namespace Quorbeck.Engine.Input;

/// <summary>The mouse or the first finger, as of this frame.</summary>
public static class Pointer
{
    /// <summary>In world space.</summary>
    public static Vector2 Position => Runtime.Current.Input.Position;

    public static bool IsDown => Runtime.Current.Input.IsDown;

    public static bool WentDown => Runtime.Current.Input.WentDown && !Runtime.Current.IsSuspended;

    public static bool WentUp => Runtime.Current.Input.WentUp;
}
