namespace Quorbeck.Engine.Input;

/// <summary>The keys that the game tells apart; all other typing arrives as text.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
}
