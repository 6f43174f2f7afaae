namespace Quorbeck.Engine.Input;

/// <summary>The keyboard, as of this frame.</summary>
public static class Keyboard
{
    /// <summary>Whether the back key was pressed, unless a text field or a canvas took it or the game is suspended.</summary>
    public static bool BackPressed => Runtime.Current.Input.BackPressed;
}
