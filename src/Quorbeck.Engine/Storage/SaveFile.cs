using Values = System.Collections.Generic.Dictionary<string, byte[]>;

namespace Quorbeck.Engine.Storage;

/// <summary>One save file on the disk, with the last good copy before it.</summary>
internal sealed class SaveFile(string name)
{
    public string Path { get; } = DataFiles.Resolve(name);

    public bool Exists => Disk.Exists(Path) || Disk.Exists(PreviousPath);

    private static IFileSystem Disk => DataFiles.Disk;

    private string PreviousPath => Path + ".previous";

    /// <summary>
    /// Reads the newest copy that is sound, setting damaged ones aside on the way. A copy whose value under the key
    /// <paramref name="accepts"/> turns down is damaged.
    /// </summary>
    public LoadResult<Values> Read(SaveSettings settings, string key, Func<byte[], bool>? accepts = null)
    {
        var current = ReadCopy(Path, settings, key, accepts);
        if (current is { Status: LoadStatus.Loaded, Value: { } values } && values.ContainsKey(key))
        {
            return current;
        }

        var previous = ReadCopy(PreviousPath, settings, key, accepts);
        if (current.Status == LoadStatus.Loaded)
        {
            // A write keeps every value of the file, so a copy that lacks one that the copy before it holds has lost it.
            if (previous is not { Status: LoadStatus.Loaded, Value: { } earlier } || !earlier.ContainsKey(key))
            {
                return previous.Status == LoadStatus.Unavailable ? current with { Status = LoadStatus.Unavailable } : current;
            }

            Log.Warning($"The save file '{Path}' has lost its value '{key}'.");
            current = SetAside(Path);
        }

        var status = (current.Status, previous.Status) switch
        {
            (LoadStatus.Unavailable, _) or (_, LoadStatus.Unavailable) => LoadStatus.Unavailable,
            (_, LoadStatus.Loaded) => LoadStatus.Recovered,
            (LoadStatus.Missing, LoadStatus.Missing) => LoadStatus.Missing,
            _ => LoadStatus.Damaged,
        };
        return new(status, previous.Value);
    }

    /// <summary>Sets one value and keeps the others. Throws, having lost nothing, when the disk refuses.</summary>
    public void Write(string key, byte[] value, SaveSettings settings)
    {
        var (status, values) = Read(settings, key);
        if (status == LoadStatus.Unavailable)
        {
            throw CannotOpen();
        }

        // Only a sound file may become the previous copy; a damaged one that is still here goes aside now.
        var keepOldAs = status == LoadStatus.Loaded ? PreviousPath : Disk.Exists(Path) ? FreeDamagedName(Path) : null;
        (values ??= [])[key] = value;
        DataFiles.Replace(Path, SaveFormat.Seal(values, settings), keepOldAs);
    }

    public void Delete()
    {
        // In the other order, a failure half way would bring the older value back.
        Disk.Delete(PreviousPath);
        Disk.Delete(Path);
    }

    public IOException CannotOpen() => new($"'{Path}' could not be opened, so it is left as it is.");

    private static LoadResult<Values> ReadCopy(string path, SaveSettings settings, string key, Func<byte[], bool>? accepts)
    {
        byte[]? bytes;
        try
        {
            bytes = Disk.Read(path);
        }
        catch (Exception exception) when (DataFiles.IsFileError(exception))
        {
            Log.Warning($"Could not open a save file: {exception.Message}");
            return new(LoadStatus.Unavailable, null);
        }

        if (bytes is null)
        {
            return new(LoadStatus.Missing, null);
        }

        if (SaveFormat.Open(bytes, settings) is { } values && (accepts is null || !values.TryGetValue(key, out var held) || accepts(held)))
        {
            return new(LoadStatus.Loaded, values);
        }

        Log.Warning($"The save file '{path}' is damaged.");
        return SetAside(path);
    }

    private static LoadResult<Values> SetAside(string path)
    {
        DataFiles.Quietly(() => Disk.Move(path, FreeDamagedName(path)));
        return new(LoadStatus.Damaged, null);
    }

    private static string FreeDamagedName(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(candidate => !Disk.Exists(candidate));
}
