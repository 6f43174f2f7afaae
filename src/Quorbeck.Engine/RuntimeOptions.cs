namespace Quorbeck.Engine;

/// <summary>Everything a run takes from outside: its folders, its host, its clock and its random source.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The folder for saves, photos and logs.</summary>
    public required string DataFolder { get; init; }

    public required IHost Host { get; init; }

    public int WindowWidth { get; init; } = 540;

    public int WindowHeight { get; init; } = 960;

    /// <summary>The way to the saves in the data folder.</summary>
    public IFileSystem FileSystem { get; init; } = new DiskFileSystem();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    /// <summary>Takes the log while it is on.</summary>
    public TextWriter Output { get; init; } = Console.Out;

    /// <summary>Takes the lines that must reach the user even while the log is off.</summary>
    public TextWriter ErrorOutput { get; init; } = Console.Error;

    /// <summary>Hears of every exception that a component, task, tween or callback let escape.</summary>
    public Action<Exception>? OnUncaughtException { get; init; }

    /// <summary>Whether art is loaded ahead of need. Off for runs that draw only when asked for a picture.</summary>
    public bool PreloadsArt { get; init; } = true;
}
