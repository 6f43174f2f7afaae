namespace Quorbeck.Tests.Engine;

/// <summary>The real disk, except that the operations a test picks fail. A failing write leaves half of its bytes behind.</summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly DiskFileSystem _disk = new();

    /// <summary>Asked with the name of each operation and of its file.</summary>
    public Func<string, string, bool> Fails { get; set; } = (_, _) => false;

    /// <summary>Whether a failure is the refusal of a read-only folder rather than the error of a full disk.</summary>
    public bool IsReadOnly { get; init; }

    public bool Exists(string path) => _disk.Exists(path);

    public byte[]? Read(string path) => Disk(nameof(Read), path).Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        _disk.Write(path, bytes[..(bytes.Length / 2)]);
        Disk(nameof(Write), path).Write(path, bytes);
    }

    public void Copy(string from, string to) => Disk(nameof(Copy), from).Copy(from, to);

    public void Move(string from, string to) => Disk(nameof(Move), from).Move(from, to);

    public void Delete(string path) => Disk(nameof(Delete), path).Delete(path);

    private DiskFileSystem Disk(string operation, string path) =>
        !Fails(operation, Path.GetFileName(path)) ? _disk
        : IsReadOnly ? throw new UnauthorizedAccessException($"{operation} is not allowed.")
        : throw new IOException($"{operation} failed.");
}
