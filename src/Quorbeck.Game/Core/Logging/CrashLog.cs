namespace Quorbeck.Game.Core;

/// <summary>Keeps uncaught exceptions in a file of the data folder, whether or not the log is on.</summary>
public sealed class CrashLog
{
    public const string FileName = "crash.log";

    private const long LongestFile = 1024 * 1024;

    private readonly string _path = Path.Combine(App.DataFolder, FileName);
    private readonly HashSet<string> _seen = [];

    private CrashLog()
    {
    }

    public static void Install()
    {
        var log = new CrashLog();
        Log.ExceptionReported += log.Append;
        AppDomain.CurrentDomain.UnhandledException += log.OnFatalException;
        App.Exiting += () => AppDomain.CurrentDomain.UnhandledException -= log.OnFatalException;
    }

    private void OnFatalException(object sender, UnhandledExceptionEventArgs fatal) => Append(fatal.ExceptionObject);

    private void Append(object exception)
    {
        var report = $"{exception}";
        lock (_seen)
        {
            // A fault in an update repeats every frame; once a run is enough.
            if (_seen.Add(report))
            {
                Write($"{Clock.UtcNow:u} version {App.Version}\n{report}\n\n");
            }
        }
    }

    private void Write(string entry)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            if (new FileInfo(_path) is { Exists: true, Length: > LongestFile })
            {
                File.Move(_path, _path + ".old", overwrite: true);
            }

            File.AppendAllText(_path, entry);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Notice($"The crash log could not be written: {failure.Message}");
        }
    }
}
