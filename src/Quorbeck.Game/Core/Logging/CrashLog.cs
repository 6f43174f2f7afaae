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
            var file = PlainFile.OpenOrCreate(_path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            if (file.Length > LongestFile)
            {
                file.Dispose();
                File.Move(_path, _path + ".old", overwrite: true);
                file = PlainFile.OpenOrCreate(_path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }

            using (file)
            {
                file.Seek(0, SeekOrigin.End);
                file.Write(System.Text.Encoding.UTF8.GetBytes(entry));
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Notice($"The crash log could not be written: {failure.Message}");
        }
    }
}
