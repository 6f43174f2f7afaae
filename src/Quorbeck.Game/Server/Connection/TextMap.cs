using System.Globalization;
using System.Text.Json;

namespace Quorbeck.Game.Server;

/// <summary>
/// A JSON object of the server, read as texts by name: a string gives its text and anything else its JSON. The server
/// sends numbers and nested objects both bare and quoted, and this way the two read alike.
/// </summary>
public sealed class TextMap : Dictionary<string, string>
{
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static TextMap Parse(string? json)
    {
        var map = new TextMap();
        foreach (var member in Parse(json, JsonValueKind.Object).EnumerateObject())
        {
            map[member.Name] = TextOf(member.Value);
        }

        return map;
    }

    /// <summary>Null when the text is not a JSON object.</summary>
    public static TextMap? TryParse(string? json)
    {
        try
        {
            return Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public int Int(string name) => int.Parse(this[name], CultureInfo.InvariantCulture);

    public long Long(string name) => long.Parse(this[name], CultureInfo.InvariantCulture);

    /// <summary>A number that must be there, and is 0 when its text is empty.</summary>
    public int IntOrZero(string name) => this[name].Length == 0 ? 0 : Int(name);

    /// <summary>A number that may be missing or empty, but not unreadable.</summary>
    public int? OptionalInt(string name) => string.IsNullOrEmpty(this.GetValueOrDefault(name)) ? null : Int(name);

    /// <summary>A number that is passed over when it is missing or unreadable.</summary>
    public int? ReadableInt(string name) => int.TryParse(this.GetValueOrDefault(name), CultureInfo.InvariantCulture, out var number) ? number : null;

    public TextMap Map(string name) => Parse(this[name]);

    public TextMap? OptionalMap(string name) => ContainsKey(name) ? Map(name) : null;

    public List<TextMap>? OptionalList(string name) =>
        TryGetValue(name, out var json) ? [.. Parse(json, JsonValueKind.Array).EnumerateArray().Select(item => Parse(TextOf(item)))] : null;

    private static JsonElement Parse(string? json, JsonValueKind kind)
    {
        var value = JsonElement.Parse(json ?? "");
        return value.ValueKind == kind ? value : throw new JsonException($"Expected a JSON value of the kind {kind} but found {value.ValueKind}.");
    }

    private static string TextOf(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
}
