using System.Diagnostics.CodeAnalysis;

namespace Quorbeck.Engine.Storage;

/// <summary>Plain files in the data folder, and the one report of a run that something could not be saved.</summary>
public static class DataFiles
{
    private static readonly RunLocal<bool> s_hasFailed = new();
    private static readonly RunLocal<Action?> s_cannotSave = new();

    /// <summary>Raised on the main loop, once in a run, after the first write that failed.</summary>
    public static event Action CannotSave
    {
        add => s_cannotSave.Value += value;
        remove => s_cannotSave.Value -= value;
    }

    internal static IFileSystem Disk => Runtime.Current.Options.FileSystem;

    /// <summary>Finds the full path of a name, relative or absolute; false when it is not inside the data folder.</summary>
    public static bool TryResolve(string? name, [NotNullWhen(true)] out string? path)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.DataFolder)) + Path.DirectorySeparatorChar;
        var full = string.IsNullOrWhiteSpace(name) || name.Contains('\0') ? "" : Path.GetFullPath(name, folder);
        path = full.StartsWith(folder, StringComparison.Ordinal) && !Path.EndsInDirectorySeparator(full) ? full : null;
        return path is not null;
    }

    /// <summary>The full path of a name, which must lie inside the data folder.</summary>
    public static string Resolve(string name) =>
        TryResolve(name, out var path) ? path : throw new ArgumentException($"\"{name}\" is not a file inside the data folder.", nameof(name));

    /// <summary>Writes a file whole or not at all; false when it could not be written. Safe from any thread.</summary>
    public static bool Write(string name, byte[] bytes)
    {
        var path = Resolve(name);
        return Attempt(() => Replace(path, bytes));
    }

    /// <summary>
    /// Writes beside a file and renames over it, so that no moment finds it half written or gone. With
    /// <paramref name="keepOldAs"/>, the old file is copied there first, while it still stands in its place.
    /// </summary>
    internal static void Replace(string path, byte[] bytes, string? keepOldAs = null)
    {
        var draft = path + ".new";
        try
        {
            Disk.Write(draft, bytes);
            if (keepOldAs is not null)
            {
                Disk.Copy(path, keepOldAs);
            }

            Disk.Move(draft, path);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Quietly(() => Disk.Delete(draft));
            throw;
        }
    }

    /// <summary>
    /// Runs a change to the data folder and answers whether it was made; a change that fails with an I/O or an access
    /// exception is reported when it is the first of the run to fail. Safe from any thread.
    /// </summary>
    public static bool Attempt(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            if (!Interlocked.Exchange(ref s_hasFailed.Value, true))
            {
                Log.Notice($"The game cannot save, and plays on without: {exception.Message}");
                MainThread.Post(static () => s_cannotSave.Value?.Invoke());
            }

            return false;
        }
    }

    /// <summary>Runs a piece of tidying that nothing depends on.</summary>
    internal static void Quietly(Action tidy)
    {
        try
        {
            tidy();
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"Could not tidy the data folder: {exception.Message}");
        }
    }

    internal static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
