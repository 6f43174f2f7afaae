using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorbeck.Engine.Storage;

/// <summary>
/// Small integers and texts by key, kept encrypted across launches, for the main loop. Changes reach the disk soon after
/// they are made, on pause and on quit. A key that holds the other kind of value reads as missing.
/// </summary>
public static class Preferences
{
    private const string FileName = "preferences";
    private const float FlushDelay = 0.5f;

    private static readonly RunLocal<JsonObject> s_values = new(Open);
    private static readonly RunLocal<bool> s_isUnsaved = new();
    private static readonly RunLocal<bool> s_isFlushDue = new();

    public static bool HasKey(string key) => s_values.Value.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => TryGet(key, out int value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => TryGet(key, out string? value) ? value! : fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key)
    {
        if (s_values.Value.Remove(key))
        {
            NoteChange();
        }
    }

    /// <summary>Writes what is unsaved now. What cannot be written is tried again with the next flush.</summary>
    public static void Flush()
    {
        if (s_isUnsaved.Value)
        {
            s_isUnsaved.Value = !SaveStore.SaveText(FileName, s_values.Value.ToJsonString(), SaveSettings.Default);
        }
    }

    private static JsonObject Open()
    {
        App.PauseChanged += static _ => Flush();
        App.Exiting += Flush;
        return SaveStore.LoadText(FileName, SaveSettings.Default, accepts: text => Parse(text) is not null).Value is { } json ? Parse(json)! : [];
    }

    /// <summary>The keys and values of a file's text; null for a text that holds anything else, which counts as damage.</summary>
    private static JsonObject? Parse(string text)
    {
        try
        {
            return JsonText.HasSoundStrings(text) ? JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool TryGet<T>(string key, out T? value)
    {
        value = default;
        return s_values.Value[key] is JsonValue held && held.TryGetValue(out value);
    }

    private static void Set(string key, JsonNode? value)
    {
        if (!JsonNode.DeepEquals(s_values.Value[key], value))
        {
            s_values.Value[key] = value;
            NoteChange();
        }
    }

    private static void NoteChange()
    {
        s_isUnsaved.Value = true;
        if (App.IsQuitting)
        {
            Flush();
        }
        else if (!s_isFlushDue.Value)
        {
            FlushSoon().Forget();
        }
    }

    private static async Task FlushSoon()
    {
        s_isFlushDue.Value = true;
        await Wait.RealSeconds(FlushDelay);
        s_isFlushDue.Value = false;
        Flush();
    }
}
