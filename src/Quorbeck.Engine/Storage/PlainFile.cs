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

    /// <summary>
    /// Whether a plain file of some content stands at a path, going by the entry alone. Pipes, sockets and devices
    /// have no length there, so a file that is empty is passed over with them.
    /// </summary>
    public static bool HasContent(string path) => new FileInfo(path) is { Exists: true, Length: > 0 } file && !IsLink(file);

    /// <summary>Opens a plain file of some content to read; null when there is none at the path, or it cannot be read.</summary>
    public static FileStream? OpenRead(string path)
    {
        if (!HasContent(path))
        {
            return null;
        }

        try
        {
            var file = Open(path, FileAccess.Read);
            if (file.CanSeek && file.Length > 0)
            {
                return file;
            }

            file.Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }

        return null;
    }

    /// <summary>Opens a plain file to read and write, making it with the given rights when it is missing.</summary>
    /// <exception cref="IOException">Something other than a plain file stands at the path, or it cannot be opened.</exception>
    public static FileStream OpenOrCreate(string path, UnixFileMode createMode)
    {
        if (!Path.Exists(path) && !IsLink(new FileInfo(path)))
        {
            // Made anew, no link is followed: a name that is taken in the meantime fails.
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.ReadWrite, Share = FileShare.ReadWrite, BufferSize = 0 };
            if (!OperatingSystem.IsWindows())
            {
                options.UnixCreateMode = createMode;
            }

            return new FileStream(path, options);
        }

        var file = Open(path, FileAccess.ReadWrite);
        if (!file.CanSeek)
        {
            file.Dispose();
            throw new IOException($"{path} is not a plain file.");
        }

        return file;
    }

    /// <summary>Gives a plain file that is there the rights given; a path where there is none, or something else, is left alone.</summary>
    public static void SetRights(string path, UnixFileMode rights)
    {
        if (OperatingSystem.IsWindows() || new FileInfo(path) is not { Exists: true } entry || IsLink(entry))
        {
            return;
        }

        try
        {
            using var file = Open(path, FileAccess.Read);
            if (file.CanSeek && File.GetUnixFileMode(file.SafeFileHandle) != rights)
            {
                File.SetUnixFileMode(file.SafeFileHandle, rights);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static bool IsLink(FileInfo file) => file.Attributes != (FileAttributes)(-1) && file.Attributes.HasFlag(FileAttributes.ReparsePoint);

    /// <summary>
    /// Opens a file that is there without following a link in its place, and without waiting on a pipe that has no
    /// writer, which then fails to seek. Elsewhere than on Linux and macOS a link is refused by a look at the entry.
    /// </summary>
    private static FileStream Open(string path, FileAccess access)
    {
        if (Flags(access) is not { } flags)
        {
            if (IsLink(new FileInfo(path)))
            {
                throw new IOException($"{path} is a link.");
            }

            return new FileStream(path, FileMode.Open, access, FileShare.ReadWrite, bufferSize: 0);
        }

        var descriptor = OpenDescriptor(path, flags);
        if (descriptor < 0)
        {
            throw new IOException($"{path} could not be opened: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}.");
        }

        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), access, bufferSize: 0);
    }

    /// <summary>The flags that open a file without following a link, without waiting and without passing it to children.</summary>
    private static int? Flags(FileAccess access)
    {
        var mode = access == FileAccess.Read ? ReadOnly : ReadWrite;
        if (OperatingSystem.IsMacOS())
        {
            return mode | 0x100 | 0x4 | 0x1000000;
        }

        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        var noFollow = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le ? 0x8000 : 0x20000;
        return mode | noFollow | 0x800 | 0x80000;
    }

    // No file is made here, so the call passes no mode and none of the variable arguments that some systems pass differently.
    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int OpenDescriptor(string path, int flags);
}
