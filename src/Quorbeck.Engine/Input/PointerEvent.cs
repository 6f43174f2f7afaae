namespace Quorbeck.Engine.Input;

/// <summary>Where the pointer is, how far it has just moved (or the wheel has turned) and where it was pressed, in world space.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
