using System.Text;

namespace Quorbeck.Engine.Storage;

/// <summary>
/// Encrypted files of keyed values in the data folder. Trouble with the disk never throws: a load tells how it went and a
/// save answers false. A name that leads out of the data folder is an <see cref="ArgumentException"/>. Any thread may call,
/// as long as one file is changed by one thread at a time; <see cref="SaveWriter"/> writes one off the main loop.
/// </summary>
public static class SaveStore
{
    public const string DefaultKey = "MyData";

    // Whoever failed to load one of these holds a stand-in, which must not be saved over the real thing.
    private static readonly RunLocal<HashSet<string>> s_unopened = new(() => []);

    public static bool Exists(string fileName) => new SaveFile(fileName).Exists;

    /// <summary>Loads a text. A copy whose text <paramref name="accepts"/> turns down counts as damaged.</summary>
    public static LoadResult<string> LoadText(string fileName, SaveSettings settings, string key = DefaultKey, Func<string, bool>? accepts = null)
    {
        var (status, bytes) = LoadBytes(fileName, settings, key, accepts is null ? null : value => accepts(Encoding.UTF8.GetString(value)));
        return new(status, bytes is null ? null : Encoding.UTF8.GetString(bytes));
    }

    /// <summary>Loads bytes, such as an encoded image. A copy whose bytes <paramref name="accepts"/> turns down counts as damaged.</summary>
    public static LoadResult<byte[]> LoadBytes(string fileName, SaveSettings settings, string key = DefaultKey, Func<byte[], bool>? accepts = null)
    {
        var file = new SaveFile(fileName);
        var (status, values) = file.Read(settings, key, accepts);
        lock (s_unopened.Value)
        {
            if (status == LoadStatus.Unavailable)
            {
                s_unopened.Value.Add(file.Path);
            }
            else
            {
                s_unopened.Value.Remove(file.Path);
            }
        }

        if (status is LoadStatus.Recovered or LoadStatus.Damaged)
        {
            // A damaged copy has been renamed beside the file by now.
            Log.Notice(status == LoadStatus.Recovered
                ? $"The saved file '{fileName}' could not be read, so the game goes on from its previous copy."
                : $"The saved file '{fileName}' and its previous copy could not be read, so the game starts it afresh.");
        }

        var value = values?.GetValueOrDefault(key);
        return new((value, status) is (null, LoadStatus.Loaded or LoadStatus.Recovered) ? LoadStatus.Missing : status, value);
    }

    /// <summary>Saves a text and answers whether it is on the disk. A failure leaves what was saved before.</summary>
    public static bool SaveText(string fileName, string text, SaveSettings settings, string key = DefaultKey) =>
        SaveBytes(fileName, Encoding.UTF8.GetBytes(text), settings, key);

    /// <summary>Saves bytes and answers whether they are on the disk. A failure leaves what was saved before.</summary>
    public static bool SaveBytes(string fileName, byte[] bytes, SaveSettings settings, string key = DefaultKey) =>
        Change(fileName, file => file.Write(key, bytes, settings));

    /// <summary>Removes a file with its previous copy, and answers whether they are gone.</summary>
    public static bool Delete(string fileName) => Change(fileName, file => file.Delete());

    private static bool Change(string fileName, Action<SaveFile> change)
    {
        var file = new SaveFile(fileName);
        return DataFiles.Attempt(() => change(IsUnopened(file) ? throw file.CannotOpen() : file));
    }

    private static bool IsUnopened(SaveFile file)
    {
        lock (s_unopened.Value)
        {
            return s_unopened.Value.Contains(file.Path);
        }
    }
}
