namespace Quorbeck.Desktop;

/// <summary>How the game runs in its window. The defaults are the player's; tools change them.</summary>
public sealed record DesktopOptions
{
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quorbeck", "DressUp");

    /// <summary>The link that opened the game, or empty.</summary>
    public string LaunchLink { get; init; } = "";

    /// <summary>The window's size; without one it fits the screen.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    /// <summary>Whether frames wait for the display and for the game's frame rate. A benchmark turns it off.</summary>
    public bool VSync { get; init; } = true;

    /// <summary>
    /// Whether every frame is drawn and shown whole, even one that shows what the last did. A benchmark's empty window
    /// sets it, to measure what showing a frame costs.
    /// </summary>
    public bool ShowsEveryFrame { get; init; }

    /// <summary>What the saves are written through; a tool may watch or stop them there.</summary>
    public IFileSystem FileSystem { get; init; } = new DiskFileSystem();

    /// <summary>Starts what the window shows, once the runtime is up.</summary>
    public Action<PlatformServices> Launch { get; init; } = services => DressUpGame.Launch(services);

    /// <summary>Called after each frame with the time that playing and showing it took. <see cref="App.Quit"/> ends the run.</summary>
    public Action<Runtime, TimeSpan>? AfterFrame { get; init; }
}
