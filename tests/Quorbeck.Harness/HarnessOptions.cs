namespace Quorbeck.Harness;

/// <summary>The world that a harness launches the game in.</summary>
public sealed record HarnessOptions
{
    public int Seed { get; init; } = 1;

    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    /// <summary>The wall clock at the first launch: a Wednesday morning unless changed.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 11, 10, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Whether art is loaded ahead of need, as it is in the window.</summary>
    public bool PreloadsArt { get; init; }

    public IFileSystem FileSystem { get; init; } = new DiskFileSystem();

    public MySceneID Scene { get; init; } = MySceneID.SplashScene;

    /// <summary>Replaces platform services before every launch. Unless it does, the network is up but no address answers.</summary>
    public Action<PlatformServices>? Services { get; init; }

    /// <summary>What the data folder's remote configuration file holds at every launch; null leaves the file alone.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>Fills the empty data folder before the first launch. The runtime is up, so the stores can be used.</summary>
    public Action<string>? PrepareData { get; init; }
}
