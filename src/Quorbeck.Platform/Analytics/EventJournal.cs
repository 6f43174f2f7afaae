using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;

namespace Quorbeck.Platform;

/// <summary>
/// A file of the data folder that holds one JSON object a line. Another thread does the writing, so that no frame waits
/// for the disk. A full file becomes the one older file that is kept.
/// </summary>
public sealed class EventJournal
{
    public const string OlderSuffix = ".old";

    private readonly ConcurrentQueue<Entry> _unwritten = [];
    private readonly Lock _file = new();
    private readonly string _path;
    private bool _isWriterDue;
    private bool _hasFailed;

    public EventJournal(string fileName)
    {
        _path = Path.Combine(App.DataFolder, fileName);
        App.Exiting += Flush;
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
            try
            {
                while (!_unwritten.IsEmpty)
                {
                    FillFile();
                }
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                _unwritten.Clear();
                if (!Interlocked.Exchange(ref _hasFailed, true))
                {
                    Log.Notice($"{_path} could not be written: {failure.Message}");
                }
            }
        }
    }

    private void FillFile()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        if (new FileInfo(_path) is { Exists: true } existing && existing.Length >= Capacity)
        {
            File.Move(_path, _path + OlderSuffix, overwrite: true);
        }

        using var file = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        while (file.Position < Capacity && _unwritten.TryDequeue(out var entry))
        {
            file.Write(entry.ToLine());
        }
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
