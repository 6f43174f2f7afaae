using System.Text.Json;

namespace Quorbeck.Harness;

/// <summary>A line of the analytics or the attribution file. It prints as "level_start level=1 type=main".</summary>
public sealed record LoggedEvent(string Event, OrderedDictionary<string, JsonElement> Parameters, DateTime Time)
{
    /// <summary>A parameter's value as text, or null when the event has none of that name.</summary>
    public string? this[string parameter] => Parameters.TryGetValue(parameter, out var value) ? value.ToString() : null;

    public override string ToString() => Event + string.Concat(Parameters.Select(parameter => $" {parameter.Key}={parameter.Value}"));
}
