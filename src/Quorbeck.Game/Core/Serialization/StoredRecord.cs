namespace Quorbeck.Game.Core;

/// <summary>Records kept in the encrypted files of the data folder.</summary>
public static class StoredRecord
{
    /// <inheritdoc cref="Load{T}(string, SaveSettings, out LoadResult{string})"/>
    public static T? Load<T>(string fileName, SaveSettings settings)
        where T : class => Load<T>(fileName, settings, out _);

    /// <summary>
    /// The newest copy of a record that reads, or null. A copy that holds no such record is set aside as damaged; fields
    /// that cannot be read take their defaults and list entries are left out, and standard error hears which.
    /// <paramref name="stored"/> tells how the file's loading went and holds its text.
    /// </summary>
    public static T? Load<T>(string fileName, SaveSettings settings, out LoadResult<string> stored)
        where T : class => Load(fileName, settings, copy => (RecordJson.TryFromJson(copy, out T? record, out var unreadable), record, unreadable), out stored);

    private static T? Load<T>(string fileName, SaveSettings settings, Func<string, (bool, T?, IReadOnlyList<string>)> reader, out LoadResult<string> stored)
        where T : class
    {
        (string Text, T Record, IReadOnlyList<string> Unreadable)? accepted = null;
        stored = SaveStore.LoadText(fileName, settings, accepts: copy =>
        {
            accepted = JsonText.HasSoundStrings(copy) && reader(copy) is (true, { } record, var unreadable) ? (copy, record, unreadable) : null;
            return accepted is not null;
        });

        // Each copy tried is checked in turn, and the last one accepted is the copy loaded.
        if (accepted is not { } read || read.Text != stored.Value)
        {
            return null;
        }

        ReportUnreadable(fileName, read.Unreadable);
        return read.Record;
    }

    /// <summary>
    /// As <see cref="Load{T}(string, SaveSettings)"/>, but a field that is missing or cannot be read takes its value in
    /// <paramref name="defaults"/>, such as a shipped file's, rather than a new record's.
    /// </summary>
    public static T? Load<T>(string fileName, SaveSettings settings, T defaults)
        where T : class => Load(fileName, settings, copy => (RecordJson.TryFromJson(copy, defaults, out var record, out var unreadable), record, unreadable), out _);

    private static void ReportUnreadable(string fileName, IReadOnlyList<string> fields, int most = 8)
    {
        // Names alone: a value may be anything, a player's id among them.
        if (fields.Count > 0)
        {
            var named = string.Join(", ", fields.Take(most)) + (fields.Count > most ? $" and {fields.Count - most} more" : "");
            Log.Notice($"The saved file '{fileName}' has fields that could not be read as they stand, so each takes its default, "
                + $"a number beyond its range the nearest it can hold, and a list entry is left out: {named}.");
        }
    }
}
