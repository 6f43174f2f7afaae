namespace Quorbeck.Desktop;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it however the process ends.</summary>
internal static class DataFolderLock
{
    private const string FileName = "running.lock";

    /// <summary>The held lock; null when the folder cannot be written to, where there are no saves to protect either.</summary>
    public static IDisposable? Take(string folder)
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
        catch (IOException) when (File.Exists(path))
        {
            throw new DesktopException($"The game is already running with the saves in {folder}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
