namespace Quorbeck.Desktop;

/// <summary>A reason why the game cannot run here, worded for the player.</summary>
internal sealed class DesktopException(string message) : Exception(message)
{
    public static DesktopException FromSdl(string problem) => new($"{problem} ({SDL_GetError()}).");
}
