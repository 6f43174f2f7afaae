using System.Runtime.InteropServices;

namespace Quorbeck.Engine.Storage;

/// <summary>The machine's own file system.</summary>
public sealed partial class DiskFileSystem : IFileSystem
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    /// <summary>
    /// Makes a folder that only its owner can open, or closes it to others if it is there already, so that nothing that is
    /// written into it later can be read by someone else.
    /// </summary>
    public static void MakePrivateFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
        }
        else
        {
            Directory.CreateDirectory(folder, OwnerOnlyFolder);
            File.SetUnixFileMode(folder, OwnerOnlyFolder);
        }
    }

    public bool Exists(string path) => File.Exists(path);

    public byte[]? Read(string path)
    {
        try
        {
            // A pipe in a save's place would hold the game until something wrote to it, and a link could lead anywhere:
            // neither holds a save, so each reads as nothing, and is set aside as a damaged file is.
            return PlainFile.IsPlain(path) || !PlainFile.Exists(path) ? PlainFile.ReadAllBytes(path) : [];
        }
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(path)!;
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (OperatingSystem.IsWindows())
        {
            // There a file takes its rights from the user's application-data folder, which is private already.
            Directory.CreateDirectory(folder);
        }
        else
        {
            Directory.CreateDirectory(folder, OwnerOnlyFolder);
            options.UnixCreateMode = OwnerOnly;
        }

        // A leftover of the same name would keep its old rights.
        File.Delete(path);
        using var stream = new FileStream(path, options);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Copy(string from, string to)
    {
        var draft = to + ".new";
        File.Delete(draft);

        // A hard link costs nothing however large the file; a file system without them gets a copy.
        if (OperatingSystem.IsWindows() || !TryLink(from, draft))
        {
            Write(draft, File.ReadAllBytes(from));
        }

        Move(draft, to);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    private static bool TryLink(string from, string to)
    {
        try
        {
            return Link(from, to) == 0;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string from, string to);
}
