namespace Quorbeck.Desktop;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it however the process ends.</summary>
internal static class DataFolderLock
{
    private const string FileName = "running.lock";

    /// <summary>
    /// The held lock. A lock that cannot be taken, whether another copy holds it or anything else stands in its way,
    /// stops the start: a copy that ran without it could write over the saves of one that holds it.
    /// </summary>
    public static IDisposable Take(string folder)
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
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DesktopException($"The game is already running with the saves in {folder}.");
        }
    }
}
