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
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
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
