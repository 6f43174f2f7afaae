using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quorbeck.Engine.Storage;

/// <summary>
/// Opens files of the data folder that are plain files and nothing else. A link in a file's place is never followed, so
/// that nothing outside the folder is read, written or has its rights changed through it; a pipe, socket or device is
/// never opened, so that nothing waits on one.
/// </summary>
public static partial class PlainFile
{
    private const int ReadOnly = 0;
    private const int ReadWrite = 2;
    private const int TypeBits = 0xF000;
    private const int PlainType = 0x8000;
    private const int CurrentFolder = -100;
    private const int NoFollow = 0x100;
    private const uint TypeField = 1;
    private const int NoEntry = 2;
    private const int NotFolder = 20;

    private enum Entry
    {
        Missing,
        Plain,
        Other,
    }

    /// <summary>Whether a plain file stands at a path, and not a link, a folder, a pipe, a socket or a device.</summary>
    public static bool IsPlain(string path) => Look(path) == Entry.Plain;

    /// <summary>Whether anything stands at a path, a link that leads nowhere included.</summary>
    public static bool Exists(string path) => Look(path) != Entry.Missing;

    /// <summary>The bytes of a plain file, or null when nothing stands at the path.</summary>
    /// <exception cref="IOException">Something other than a plain file stands at the path, or it cannot be read.</exception>
    public static byte[]? ReadAllBytes(string path)
    {
        using var file = OpenExisting(path);
        if (file is null)
        {
            return null;
        }

        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <inheritdoc cref="ReadAllBytes"/>
    public static string? ReadAllText(string path)
    {
        using var file = OpenExisting(path);
        using var reader = file is null ? null : new StreamReader(file);
        return reader?.ReadToEnd();
    }

    /// <summary>Opens a plain file to read; null when there is none at the path, or it cannot be read.</summary>
    public static FileStream? OpenRead(string path)
    {
        if (!IsPlain(path))
        {
            return null;
        }

        try
        {
            return Open(path, FileAccess.Read);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Opens a plain file to read and write, making it with the given rights when it is missing.</summary>
    /// <exception cref="IOException">Something other than a plain file stands at the path, or it cannot be opened.</exception>
    public static FileStream OpenOrCreate(string path, UnixFileMode createMode)
    {
        var entry = Look(path);
        if (entry == Entry.Other)
        {
            throw new IOException($"{path} is not a plain file.");
        }

        if (entry == Entry.Plain)
        {
            return Open(path, FileAccess.ReadWrite);
        }

        // Made anew, no link is followed: a name that is taken in the meantime fails.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.ReadWrite, Share = FileShare.ReadWrite, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = createMode;
        }

        return new FileStream(path, options);
    }

    /// <summary>Gives a plain file the rights given; a path where there is none, or something else, is left alone.</summary>
    public static void SetRights(string path, UnixFileMode rights)
    {
        if (OperatingSystem.IsWindows() || !IsPlain(path))
        {
            return;
        }

        try
        {
            using var file = Open(path, FileAccess.Read);
            if (File.GetUnixFileMode(file.SafeFileHandle) != rights)
            {
                File.SetUnixFileMode(file.SafeFileHandle, rights);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static FileStream? OpenExisting(string path) => Look(path) switch
    {
        Entry.Missing => null,
        Entry.Plain => Open(path, FileAccess.Read),
        _ => throw new IOException($"{path} is not a plain file."),
    };

    /// <summary>What stands at a path, looked at without following a link.</summary>
    private static Entry Look(string path)
    {
        if (TypeOf(path) is { } type)
        {
            return type < 0 ? Entry.Missing : (type & TypeBits) == PlainType ? Entry.Plain : Entry.Other;
        }

        // Elsewhere the entry's attributes tell a link or a folder, which is all that they tell.
        var entry = new FileInfo(path);
        return !entry.Exists && entry.LinkTarget is null ? Entry.Missing
            : entry.Attributes.HasFlag(FileAttributes.ReparsePoint) || entry.Attributes.HasFlag(FileAttributes.Directory) ? Entry.Other
            : Entry.Plain;
    }

    /// <summary>The mode of an entry, whose top bits tell its type; -1 when there is none, and null where the system cannot be asked.</summary>
    private static int? TypeOf(string path)
    {
        // The mode lies at the same place whatever the processor: 28 bytes in on Linux, 4 on macOS on Arm.
        Span<byte> status = stackalloc byte[256];
        try
        {
            var (result, at) = OperatingSystem.IsLinux() ? (StatusOf(CurrentFolder, path, NoFollow, TypeField, ref status[0]), 28)
                : OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? (LinkStatusOf(path, ref status[0]), 4)
                : (0, -1);
            return at < 0 ? null
                : result == 0 ? MemoryMarshal.Read<ushort>(status[at..])
                : Marshal.GetLastPInvokeError() is NoEntry or NotFolder ? -1
                : null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Opens a file without following a link that has come in its place since it was looked at, and without waiting on
    /// a pipe that has, which then fails to seek. Elsewhere than on Linux and macOS a link is refused by a look at the entry.
    /// </summary>
    private static FileStream Open(string path, FileAccess access)
    {
        FileStream file;
        if (Flags(access) is { } flags)
        {
            var descriptor = OpenDescriptor(path, flags);
            if (descriptor < 0)
            {
                throw new IOException($"{path} could not be opened: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}.");
            }

            file = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), access, bufferSize: 0);
        }
        else
        {
            file = new FileInfo(path).LinkTarget is null ? new FileStream(path, FileMode.Open, access, FileShare.ReadWrite, bufferSize: 0) : throw new IOException($"{path} is a link.");
        }

        if (!file.CanSeek)
        {
            file.Dispose();
            throw new IOException($"{path} is not a plain file.");
        }

        return file;
    }

    /// <summary>The flags that open a file without following a link, without waiting and without passing it to children.</summary>
    private static int? Flags(FileAccess access)
    {
        var mode = access == FileAccess.Read ? ReadOnly : ReadWrite;
        if (OperatingSystem.IsMacOS())
        {
            return mode | 0x100 | 0x4 | 0x1000000;
        }

        var noFollow = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le ? 0x8000 : 0x20000;
        return OperatingSystem.IsLinux() ? mode | noFollow | 0x800 | 0x80000 : null;
    }

    // No file is made here, so the call passes no mode and none of the variable arguments that some systems pass differently.
    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int OpenDescriptor(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int StatusOf(int folder, string path, int flags, uint fields, ref byte status);

    [LibraryImport("libc", EntryPoint = "lstat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int LinkStatusOf(string path, ref byte status);
}
