/*
 * Builds a table of setting texts from the shipped JSON and an optional file in the data folder.
 * FetchAndActivate has Read fill a fresh dictionary in the background, with Overlay run once per
 * source, and swaps it in when both have parsed. GetValue only looks into the table last swapped
 * in, so it finds nothing until a fetch has succeeded.
 */
using System.Text.Json;

namespace Quorbeck.Platform;

/// <summary>Serves the shipped values, overlaid by a flat JSON object in the data folder when there is one.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote_config.json";
    public const string ShippedResource = "RemoteConfigData";

    private Dictionary<string, string> _values = [];

    public async Task<bool> FetchAndActivate()
    {
        var overlayPath = Path.Combine(App.DataFolder, FileName);
        try
        {
            // The field is assigned only after Read returns, so a failure halfway leaves the
            // earlier table whole.
            _values = await MainThread.RunInBackground(() => Read(overlayPath));
            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Notice($"{overlayPath} was ignored: {failure.Message}".ReplaceLineEndings(" "));
            return false;
        }
    }

    public string GetValue(string key) => _values.GetValueOrDefault(key, "");

    private static Dictionary<string, string> Read(string overlayPath)
    {
        var values = new Dictionary<string, string>();
        // The shipped values go in first because a later write to the same key wins.
        Overlay(values, Content.ReadText(Content.AssetFile(ShippedResource)));
        if (PlainFile.ReadAllText(overlayPath) is { } overlay)
        {
            Overlay(values, overlay);
        }

        return values;
    }

    private static void Overlay(Dictionary<string, string> values, string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("It must hold an object of keys and values.");
        }

        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // Numbers keep their spelling, so 1.50 is stored as "1.50" and true as "true". A null,
            // array or nested object rejects the whole fetch, not just its key.
            values[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => entry.Value.GetRawText(),
                _ => throw new JsonException($"The value of \"{entry.Name}\" must be a text, a number, true or false."),
            };
        }
    }
}
