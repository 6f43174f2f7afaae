namespace Quorbeck.Desktop;

/// <summary>A window together with the way in which pictures reach it.</summary>
internal unsafe interface ISurface : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>Draws the running scene and shows it.</summary>
    void Present();
}
