/*
 * Saves pictures as files under the given folder, with a subfolder for each album. Save makes the
 * album's folder when needed, takes a free name from FreePath and returns false when the disk or
 * the access rights refuse; other exceptions reach the caller.
 */
namespace Quorbeck.Platform;

/// <summary>A gallery whose albums are folders. A name that is taken gets a number.</summary>
public sealed class FolderGallery(string picturesFolder) : IGallery
{
    private readonly Lock _gate = new();

    public static FolderGallery OfUser() => new(Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify));

    public bool Save(string album, string fileName, byte[] picture)
    {
        try
        {
            // Held from the search for a name until the file is written, so two saves through this
            // object cannot settle on the same name.
            lock (_gate)
            {
                var folder = Directory.CreateDirectory(Path.Combine(picturesFolder, album)).FullName;
                // CreateNew throws an IOException instead of overwriting a file that another
                // process made since the check, and Save then returns false.
                using var file = new FileStream(FreePath(folder, fileName), FileMode.CreateNew);
                file.Write(picture);
            }

            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string FreePath(string folder, string fileName)
    {
        var path = Path.Combine(folder, fileName);
        // With a.png and a_2.png taken, a.png is saved as a_3.png.
        for (var copy = 2; Path.Exists(path); copy++)
        {
            path = Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(fileName)}_{copy}{Path.GetExtension(fileName)}");
        }

        return path;
    }
}
