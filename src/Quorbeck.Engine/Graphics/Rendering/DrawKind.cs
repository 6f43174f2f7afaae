namespace Quorbeck.Engine.Graphics;

/// <summary>The ways in which a painter draws, told apart in a draw's digest.</summary>
internal enum DrawKind
{
    Clear = 1,
    Fill,
    Outline,
    Shaded,
    Sliced,
    Image,
    Copies,
    Layer,
    Clip,
    Sector,
}
