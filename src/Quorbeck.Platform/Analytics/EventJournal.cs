using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;

namespace Quorbeck.Platform;

/// <summary>
/// A file of the data folder that holds one JSON object a line. Another thread does the writing, so that no frame waits
/// for the disk. A full file becomes the one older file that is kept. Only the player can read the files, those of an
/// earlier version too from the start, and a link or anything else but a plain file in their place is never written.
/// </summary>
public sealed class EventJournal
{
    public const string OlderSuffix = ".old";

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly ConcurrentQueue<Entry> _unwritten = [];
    private readonly Lock _file = new();
    private readonly string _path;
    private bool _isWriterDue;

    public EventJournal(string fileName)
    {
        _path = Path.Combine(App.DataFolder, fileName);
        App.Exiting += Flush;
        PlainFile.SetRights(_path, OwnerOnly);
        PlainFile.SetRights(_path + OlderSuffix, OwnerOnly);
    }

    /// <summary>The size in bytes at which the file is full.</summary>
    public long Capacity { get; init; } = 1024 * 1024;

    /// <summary>Returns at once. Safe from any thread.</summary>
    public void Append(string eventName, IReadOnlyList<AnalyticsParameter> parameters)
    {
        _unwritten.Enqueue(new(eventName, [.. parameters], Clock.UtcNow));
        if (!Interlocked.Exchange(ref _isWriterDue, true))
        {
            ThreadPool.QueueUserWorkItem(static journal => journal.Flush(), this, preferLocal: false);
        }
    }

    /// <summary>Returns when all that was appended is in the file. What cannot be written is given up.</summary>
    public void Flush()
    {
        lock (_file)
        {
            Interlocked.Exchange(ref _isWriterDue, false);
            if (!DataFiles.Attempt(FillAll))
            {
                _unwritten.Clear();
            }
        }
    }

    /// <summary>The whole lines of a journal's file, oldest first. A last line that a kill or a full disk cut short is left out.</summary>
    public static IEnumerable<string> ReadLines(string path) => File.ReadAllText(path).Split('\n')[..^1];

    /// <summary>
    /// Adds lines to the end of a file, all of them or none: a write that fails half way is cut off again, and so is a line
    /// that an earlier run left cut short, so that the new lines do not run on from it.
    /// </summary>
    internal static void AppendWhole(Stream file, ReadOnlySpan<byte> lines)
    {
        var end = EndOfWholeLines(file);
        if (end < file.Length)
        {
            file.SetLength(end);
        }

        file.Position = end;
        try
        {
            file.Write(lines);
            file.Flush();
        }
        catch (IOException)
        {
            try
            {
                file.SetLength(end);
            }
            catch (IOException)
            {
                // Readers leave out a last line that is cut short, and the next append cuts it off.
            }

            throw;
        }
    }

    private static long EndOfWholeLines(Stream file)
    {
        Span<byte> chunk = stackalloc byte[4096];
        for (var end = file.Length; end > 0;)
        {
            var start = Math.Max(0, end - chunk.Length);
            var read = chunk[..(int)(end - start)];
            file.Position = start;
            file.ReadExactly(read);
            if (read.LastIndexOf((byte)'\n') is var newline and >= 0)
            {
                return start + newline + 1;
            }

            end = start;
        }

        return 0;
    }

    private void FillAll()
    {
        while (!_unwritten.IsEmpty)
        {
            FillFile();
        }
    }

    private void FillFile()
    {
        var folder = Path.GetDirectoryName(_path)!;
        if (!Directory.Exists(folder))
        {
            DiskFileSystem.MakePrivateFolder(folder);
        }

        using var file = OpenWithRoom();
        var room = Capacity - file.Length;
        using var lines = new MemoryStream();
        while (lines.Length < room && _unwritten.TryDequeue(out var entry))
        {
            lines.Write(entry.ToLine());
        }

        AppendWhole(file, lines.GetBuffer().AsSpan(0, (int)lines.Length));
    }

    /// <summary>Opens the file, after making a full one the older file.</summary>
    private FileStream OpenWithRoom()
    {
        var file = Open();
        if (file.Length < Capacity)
        {
            return file;
        }

        // A rename moves a link that has come in the way of the older file, and never what it leads to.
        file.Dispose();
        File.Move(_path, _path + OlderSuffix, overwrite: true);
        return Open();
    }

    /// <summary>Opens the file, made for the player alone when it is new, and closes to others one that an earlier version made.</summary>
    private FileStream Open()
    {
        var file = PlainFile.OpenOrCreate(_path, OwnerOnly);
        try
        {
            if (!OperatingSystem.IsWindows() && File.GetUnixFileMode(file.SafeFileHandle) != OwnerOnly)
            {
                File.SetUnixFileMode(file.SafeFileHandle, OwnerOnly);
            }
        }
        catch
        {
            file.Dispose();
            throw;
        }

        return file;
    }

    private sealed record Entry(string Event, AnalyticsParameter[] Parameters, DateTime Time)
    {
        public byte[] ToLine()
        {
            var parameters = new OrderedDictionary<string, object>();
            foreach (var parameter in Parameters)
            {
                // JSON has no way to write a number that is not finite.
                parameters[parameter.Name ?? ""] = parameter.Value is double number && !double.IsFinite(number)
                    ? number.ToString(CultureInfo.InvariantCulture)
                    : parameter.Value;
            }

            return [.. JsonSerializer.SerializeToUtf8Bytes(new { @event = Event, parameters, time = Time }), (byte)'\n'];
        }
    }
}
