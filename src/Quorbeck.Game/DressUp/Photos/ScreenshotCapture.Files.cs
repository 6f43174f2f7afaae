using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quorbeck.Game.DressUp;

// Paths come back from the saved profile, so none is read, written or deleted unless it lies inside the screenshots
// folder, and no link leads there: a link in a file's or a folder's place could lead anywhere.
public sealed partial class ScreenshotCapture
{
    public const string SCREENSHOT_FOLDER = "Screenshots";
    public const string CHARACTER_FOLDER = "Characters";
    public const string PREFIX_NAME_SCREENSHOT = "Character_";

    private const string AvaFile = "ava.png";

    public static string GetScreenshotFolderPath(string subfolder = "") => Path.GetFullPath(Path.Combine(App.DataFolder, SCREENSHOT_FOLDER, subfolder));

    /// <summary>The name for a picture made now.</summary>
    public static string ScreenshotName() => $"Screenshot_{TimeStamp()}.jpg";

    /// <summary>Whether there is a file of ours at a path: a plain file, not a link or a pipe.</summary>
    public static bool HasScreenshot(string? fullPath) => IsInsideFolder(fullPath) && PlainFile.IsPlain(fullPath);

    /// <summary>
    /// The photo that a saved path names: that path while its file is there, or else the file of the same name in the
    /// photo folder, as after a backup is restored elsewhere or the data folder moves. Null when there is neither.
    /// </summary>
    public static string? FindScreenshot(string? savedPath)
    {
        if (savedPath is null || HasScreenshot(savedPath))
        {
            return savedPath;
        }

        // The saved path may come from another system, whose separator this one does not split on.
        var name = savedPath[(savedPath.LastIndexOfAny(['/', '\\']) + 1)..];
        var moved = name.Length > 0 ? PathOf(name, CHARACTER_FOLDER) : null;
        return HasScreenshot(moved) ? moved : null;
    }

    public static Sprite? LoadAva()
    {
        using var texture = LoadTextureFromFile(AvaFile, "");
        return texture is null ? null : Sprite.FromTexture(texture, AvaFile);
    }

    /// <summary>A file's bytes; null when it is missing, unreadable or not ours.</summary>
    public static byte[]? ReadScreenshot(string fullPath) => IsInsideFolder(fullPath) ? OrDefault(() => PlainFile.ReadAllBytes(fullPath)) : null;

    /// <summary>A file's picture, decoded whole; null when it is missing, unreadable, not ours or of an absurd size.</summary>
    public static Texture? LoadTextureFromFile(string fullPath) => HasScreenshot(fullPath) && Sprite.CanShowFile(fullPath) ? Texture.Decode(ReadScreenshot(fullPath)) : null;

    public static Texture? LoadTextureFromFile(string filename, string subfolder) => LoadTextureFromFile(PathOf(filename, subfolder));

    /// <summary>Whether there was such a file and it is gone now.</summary>
    public static bool DeleteScreenshot(string fullPath) => HasScreenshot(fullPath) && OrDefault(() =>
    {
        File.Delete(fullPath);
        return true;
    });

    public static bool DeleteScreenshot(string filename, string subfolder) => DeleteScreenshot(PathOf(filename, subfolder));

    public static string[] GetAllScreenshots(string subfolder = "") =>
        [.. OrDefault(() => Directory.GetFiles(GetScreenshotFolderPath(subfolder), "*.jpg"))?.Where(IsInsideFolder) ?? []];

    public static void ClearAllScreenshots(string subfolder = "") => Array.ForEach(GetAllScreenshots(subfolder), path => DeleteScreenshot(path));

    private static string PathOf(string filename, string subfolder = "") => Path.Combine(GetScreenshotFolderPath(subfolder), filename);

    private static string TimeStamp() => Clock.Now.ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture);

    private static bool IsInsideFolder([NotNullWhen(true)] string? path) =>
        !string.IsNullOrEmpty(path) && !path.Contains('\0') && Path.IsPathFullyQualified(path)
        && Path.GetFullPath(path).StartsWith(GetScreenshotFolderPath() + Path.DirectorySeparatorChar, StringComparison.Ordinal)
        && !IsBehindLink(Path.GetFullPath(path));

    /// <summary>Whether a folder between the data folder and a path inside it is a link.</summary>
    private static bool IsBehindLink(string path)
    {
        var top = Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.DataFolder)).Length;
        for (var folder = Path.GetDirectoryName(path); folder?.Length > top; folder = Path.GetDirectoryName(folder))
        {
            if (new DirectoryInfo(folder).LinkTarget is not null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Encodes and writes a picture off the main thread, and always reports the path, or null when either failed.</summary>
    private static async Task WriteThen(string path, Func<byte[]> encode, Action<string?> onWritten)
    {
        var isWritten = false;
        try
        {
            isWritten = IsInsideFolder(path) && await MainThread.RunInBackground(() => DataFiles.Write(path, encode()));
        }
        catch (Exception exception)
        {
            Log.Error($"A picture could not be encoded or written: {exception.Message}");
        }

        onWritten(isWritten ? path : null);
    }

    private static T? OrDefault<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return default;
        }
    }
}
