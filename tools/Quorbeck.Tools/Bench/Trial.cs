using Quorbeck.Desktop;

namespace Quorbeck.Tools;

/// <summary>One launch of the game in a real window at a phone's size, played by a script.</summary>
internal sealed class Trial
{
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>The mark of the end of the first frame shown.</summary>
    public const string FirstFrameMark = "first-frame";

    private readonly Func<Trial, Task> _script;
    private readonly bool _launchesGame;
    private Exception? _failure;

    private Trial(string dataFolder, Func<Trial, Task> script, bool launchesGame, Action<string> mark)
    {
        (DataFolder, _script, _launchesGame, Mark) = (dataFolder, script, launchesGame, mark);
        Finger = new Finger(Frames);
    }

    public string DataFolder { get; }

    public FrameLog Frames { get; } = new();

    public Finger Finger { get; }

    /// <summary>Tells the bench, at once, that a moment of the run has come, such as home taking input.</summary>
    public Action<string> Mark { get; }

    /// <summary>
    /// Plays the whole game on a data folder; the script starts with its first frame. Frames come as fast as they can,
    /// unless <paramref name="isPaced"/> holds them to the game's rate as a player's are.
    /// </summary>
    public static Trial OfGame(string dataFolder, Action<string> mark, Func<Trial, Task> script, bool isPaced = false) =>
        new Trial(dataFolder, script, launchesGame: true, mark).Play(isPaced);

    /// <summary>Shows nothing: every frame only clears the window and presents it.</summary>
    public static Trial OfEmptyWindow(string dataFolder, Action<string> mark, Func<Trial, Task> script) =>
        new Trial(dataFolder, script, launchesGame: false, mark).Play(isPaced: false);

    private Trial Play(bool isPaced)
    {
        var exitCode = DesktopGame.Run(new DesktopOptions
        {
            DataFolder = DataFolder,
            WindowSize = (Width, Height),
            VSync = isPaced,
            ShowsEveryFrame = !_launchesGame,
            Launch = Launch,
            AfterFrame = (runtime, took) =>
            {
                Frames.Record(took);
                if (Frames.Count == 1)
                {
                    Mark(FirstFrameMark);
                }

                Finger.BetweenFrames(runtime.Input);
                Frames.BeginFrame();
            },
        });
        return _failure is not null ? throw new BenchFailure($"The bench's script failed: {_failure}")
            : exitCode != 0 ? throw new BenchFailure(null)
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
