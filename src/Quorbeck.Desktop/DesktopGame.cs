/*
 * Runs the game from launch to exit code. Run wraps Play and turns the two expected kinds of
 * failure into a message and code 1; other exceptions pass through. Play takes the folder lock
 * before it opens the window, and the window then serves the runtime as its host. Each turn of the
 * loop pumps events, steps the runtime by the measured time and presents. The using declarations
 * unwind in reverse, so the lock is let go only after the sound, runtime and window are disposed.
 */
namespace Quorbeck.Desktop;

/// <summary>The game in a window, from launch to an orderly quit.</summary>
public static class DesktopGame
{
    internal const string Title = "Quorbeck Dress-Up";

    /// <summary>Runs until the window is closed or the process is asked to end, and returns the exit code.</summary>
    public static int Run(DesktopOptions options)
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (Exception exception) when (exception is DesktopException or ContentException)
        {
            GameWindow.ReportFailure(exception.Message);
            return 1;
        }
    }

    private static void Play(DesktopOptions options)
    {
        NativeHeap.MapLargeBlocks();
        CodeWarmUp.Start();
        using var signals = new QuitSignals();
        using var folderLock = DataFolderLock.Take(options.DataFolder);
        using var window = new GameWindow(options);
        var (width, height) = window.PixelSize;
        using var runtime = new Runtime(new RuntimeOptions { DataFolder = options.DataFolder, FileSystem = options.FileSystem, Host = window, WindowWidth = width, WindowHeight = height });
        using var sound = new SoundDevice(runtime.Audio);
        options.Launch(new PlatformServices { DeepLinks = new LocalDeepLinks(options.LaunchLink) });
        window.LoadIcon().Forget();

        var pacer = new FramePacer();
        while (window.PumpEvents(runtime) && !runtime.IsQuitRequested && !signals.WasReceived)
        {
            var seconds = pacer.BeginFrame();
            sound.KeepTime(seconds);
            runtime.Step(seconds);
            if (options.ShowsEveryFrame)
            {
                window.ShowAgain();
            }

            window.Present();
            options.AfterFrame?.Invoke(runtime, pacer.FrameTime);
            // A minimised window presents nothing, so no display wait slows the loop and the pacer
            // must. Otherwise the hold only matters on a display faster than the target: at 60
            // frames a second, a frame that took 10 ms sleeps about 6.7 ms more.
            if (window.IsMinimised || options.VSync)
            {
                pacer.HoldTo(window.IsMinimised ? FramePacer.MinimisedRate : App.TargetFrameRate);
            }
        }
    }
}
