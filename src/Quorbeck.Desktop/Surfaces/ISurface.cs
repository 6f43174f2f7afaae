namespace Quorbeck.Desktop;

/// <summary>A window together with the way in which pictures reach it.</summary>
internal unsafe interface ISurface : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>Draws the running scene and shows what changed; a frame like the last shows nothing new.</summary>
    void Present();

    /// <summary>Has the next frame drawn and shown whole, as when the system has lost what the window showed.</summary>
    void ShowAgain();
}
