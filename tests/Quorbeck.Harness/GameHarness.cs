namespace Quorbeck.Harness;

/// <summary>
/// The game with no display, on a temporary data folder, a seeded random source and a simulated clock. Every step fails
/// with a <see cref="HarnessException"/> when the game has let an exception escape.
/// </summary>
public sealed partial class GameHarness : IDisposable
{
    private static GameHarness? s_latest;

    private readonly bool _isBare;
    private readonly Random _random;
    private Runtime? _runtime;
    private FixtureContext? _betweenFrames;

    private GameHarness(HarnessOptions options, bool isBare)
    {
        // A fixture whose constructor threw is never disposed of, and must not take every later test down with it.
        s_latest?.CleanUp();
        s_latest = this;
        (Options, _isBare) = (options, isBare);
        _random = new Random(options.Seed);
        Clock = new SimulatedClock(options.StartTime, options.TimeZone);
        Start(options.PrepareData);
        SynchronizationContext.SetSynchronizationContext(_betweenFrames);
    }

    /// <summary>What the next <see cref="Restart"/> launches with.</summary>
    public HarnessOptions Options { get; set; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quorbeck-").FullName;

    /// <summary>Stands in for the player's Pictures folder.</summary>
    public string PicturesFolder => Path.Combine(DataFolder, "Pictures");

    public SimulatedClock Clock { get; }

    public RecordingHost Host { get; } = new();

    public Runtime Runtime => _runtime ?? throw new HarnessException("The game has quit.");

    /// <summary>Launches the whole game. No frame has been played yet.</summary>
    public static GameHarness Launch(HarnessOptions? options = null) => new(options ?? new(), isBare: false);

    /// <summary>Starts only the runtime and the platform services, with no scene and no manager.</summary>
    public static GameHarness Bare(HarnessOptions? options = null) => new(options ?? new(), isBare: true);

    /// <summary>Quits in good order and leaves the data folder to be looked at or tampered with.</summary>
    public void Quit()
    {
        EndRun();
        ThrowUncaught();
    }

    /// <summary>Quits, lets some time go by and launches again on the same data folder.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        Start(prepareData: null);
    }

    /// <summary>Minimises the window.</summary>
    public void Pause() => SetMinimised(true);

    /// <summary>Restores the window after some time, which passes as one long frame.</summary>
    public void Resume(TimeSpan away = default)
    {
        Step(seconds: (float)away.TotalSeconds);
        SetMinimised(false);
    }

    public void Resize(int width, int height)
    {
        Options = Options with { Width = width, Height = height };
        Runtime.Resize(width, height);
        Step();
    }

    public void Dispose()
    {
        CleanUp();
        ThrowUncaught();
    }

    private void Start(Action<string>? prepareData)
    {
        _runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = DataFolder,
            Host = Host,
            WindowWidth = Options.Width,
            WindowHeight = Options.Height,
            FileSystem = Options.FileSystem,
            Clock = Clock,
            Random = _random,
            Output = TextWriter.Null,
            ErrorOutput = _errorOutput,
            OnUncaughtException = _uncaught.Enqueue,
            PreloadsArt = Options.PreloadsArt,
        });
        _betweenFrames = new FixtureContext(SynchronizationContext.Current!);
        Log.Written += _log.WriteLine;
        _runtime.Audio.Skip(0);
        var services = new PlatformServices { Network = new FixedNetwork(), Http = new OfflineHttpClient() };
        services.Gallery = new FolderGallery(PicturesFolder);
        PlatformServices.Install(services);
        Options.Services?.Invoke(services);
        WriteRemoteConfig();
        prepareData?.Invoke(DataFolder);
        if (!_isBare)
        {
            DressUpGame.Launch(services, (int)Options.Scene);
        }

        ThrowUncaught();
    }

    private void SetMinimised(bool minimised)
    {
        Runtime.SetFocus(!minimised);
        Runtime.SetMinimised(minimised);
        Step();
    }

    private void EndRun()
    {
        if (_runtime is not null)
        {
            FinishBackgroundWork();
            _runtime.Dispose();
            _runtime = null;
        }
    }

    private void CleanUp()
    {
        EndRun();
        if (Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }
}
