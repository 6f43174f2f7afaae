using System.Diagnostics;
using Quorbeck.Desktop;

namespace Quorbeck.Tools;

/// <summary>One launch of the game in a real window at a phone's size, with no frame held back, played by a script.</summary>
internal sealed class Trial
{
    public const int Width = 540;
    public const int Height = 960;

    private readonly Func<Trial, Task> _script;
    private readonly bool _launchesGame;
    private Exception? _failure;

    private Trial(string dataFolder, Func<Trial, Task> script, bool launchesGame)
    {
        (DataFolder, _script, _launchesGame) = (dataFolder, script, launchesGame);
        Finger = new Finger(Frames);
    }

    public string DataFolder { get; }

    public FrameLog Frames { get; } = new();

    public Finger Finger { get; }

    /// <summary>The time since the window was asked for.</summary>
    public Stopwatch SinceLaunch { get; } = new();

    /// <summary>Plays the whole game on a data folder; the script starts with its first frame.</summary>
    public static Trial OfGame(string dataFolder, Func<Trial, Task> script) => new Trial(dataFolder, script, launchesGame: true).Play();

    /// <summary>Shows nothing: every frame only clears the window and presents it.</summary>
    public static Trial OfEmptyWindow(string dataFolder, Func<Trial, Task> script) => new Trial(dataFolder, script, launchesGame: false).Play();

    private Trial Play()
    {
        SinceLaunch.Start();
        var exitCode = DesktopGame.Run(new DesktopOptions
        {
            DataFolder = DataFolder,
            WindowSize = (Width, Height),
            VSync = false,
            ShowsEveryFrame = !_launchesGame,
            Launch = Launch,
            AfterFrame = (runtime, took) =>
            {
                Frames.Record(took);
                Finger.Deliver(runtime.Input);
            },
        });
        return _failure is not null ? throw new InvalidOperationException($"The bench's script failed: {_failure.Message}", _failure)
            : exitCode != 0 ? throw new InvalidOperationException("The game did not run in a window; see above.")
            : this;
    }

    private void Launch(PlatformServices services)
    {
        if (_launchesGame)
        {
            DressUpGame.Launch(services);
        }

        RunScript().Forget();
    }

    private async Task RunScript()
    {
        try
        {
            await Wait.NextFrame();
            await _script(this);
        }
        catch (Exception exception)
        {
            _failure = exception;
        }
        finally
        {
            App.Quit();
        }
    }
}
