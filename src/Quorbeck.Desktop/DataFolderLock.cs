namespace Quorbeck.Desktop;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it however the process ends.</summary>
internal static class DataFolderLock
{
    private const string FileName = "running.lock";

    /// <summary>
    /// The held lock, or null when the folder cannot be written: there the game plays on without saving, and no copy can
    /// write over the saves of another. A lock that another copy holds stops the start, and so does one that cannot be
    /// taken for any other reason, which is named: a copy that ran without it could write over the saves of one that holds it.
    /// </summary>
    public static IDisposable? Take(string folder) => Take(folder, CanWrite);

    /// <inheritdoc cref="Take(string)"/>
    internal static IDisposable? Take(string folder, Func<string, bool> canWrite)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            DiskFileSystem.MakePrivateFolder(folder);
            var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Read, Share = FileShare.None };
            if (!OperatingSystem.IsWindows())
            {
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            }

            return new FileStream(path, options);
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new DesktopException($"The game is already running with the saves in {folder}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The system calls a folder in the lock's place a refusal of access, which would send the player looking for rights.
            var cause = Directory.Exists(path) ? $"{path} is a folder." : exception.Message;
            return canWrite(folder) ? throw new DesktopException($"The saves in {folder} cannot be locked: {cause}") : null;
        }
    }

    // The system's answer when another open file holds the lock: a sharing violation on Windows, "would block" elsewhere.
    private static bool IsHeldElsewhere(IOException exception) =>
        exception.GetType() == typeof(IOException) && (OperatingSystem.IsWindows() ? (exception.HResult & 0xffff) is 32 or 33
            : exception.HResult == (OperatingSystem.IsLinux() ? 11 : 35));

    private static bool CanWrite(string folder)
    {
        try
        {
            using var probe = new FileStream(
                Path.Combine(folder, $"{FileName}.{Environment.ProcessId}"), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
