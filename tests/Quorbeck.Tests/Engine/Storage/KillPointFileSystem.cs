namespace Quorbeck.Tests.Engine;

/// <summary>The real disk, which keeps, while it watches a folder, what a kill after each of its operations would leave there.</summary>
public sealed class KillPointFileSystem : IFileSystem
{
    private readonly DiskFileSystem _disk = new();
    private readonly Lock _gate = new();
    private string? _folder;

    /// <summary>The folder's files by their paths inside it, once at the start of the watch and after each operation since.</summary>
    public List<Dictionary<string, byte[]>> Kills { get; } = [];

    /// <summary>Puts a folder back as it was at a kill, with nothing more.</summary>
    public static void Restore(string folder, Dictionary<string, byte[]> files)
    {
        Array.ForEach(Directory.GetFiles(folder, "*", SearchOption.AllDirectories), File.Delete);
        foreach (var (name, bytes) in files)
        {
            var path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }

    /// <summary>Starts watching a folder, or stops with null.</summary>
    public void Watch(string? folder)
    {
        lock (_gate)
        {
            _folder = folder;
            Keep();
        }
    }

    public bool Exists(string path) => _disk.Exists(path);

    public byte[]? Read(string path) => _disk.Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        lock (_gate)
        {
            _disk.Write(path, bytes);
            Keep();
        }
    }

    public void Copy(string from, string to) => Then(() => _disk.Copy(from, to));

    public void Move(string from, string to) => Then(() => _disk.Move(from, to));

    public void Delete(string path) => Then(() => _disk.Delete(path));

    private void Then(Action operation)
    {
        lock (_gate)
        {
            operation();
            Keep();
        }
    }

    private void Keep()
    {
        if (_folder is { } folder)
        {
            Kills.Add(Directory.GetFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(path => Path.GetRelativePath(folder, path), File.ReadAllBytes));
        }
    }
}
