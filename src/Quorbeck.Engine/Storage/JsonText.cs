using System.Text;
using System.Text.Json;

namespace Quorbeck.Engine.Storage;

/// <summary>What the JSON texts of save files must be beyond valid JSON.</summary>
public static class JsonText
{
    /// <summary>
    /// Whether every name and string of a JSON text is sound UTF-16. An escaped lone surrogate such as <c>"\ud800"</c> is
    /// valid JSON, yet no writer of the game makes one and none can write it back, so a text that holds one is damaged.
    /// A text that is no JSON at all passes, for its reader to turn down.
    /// </summary>
    public static bool HasSoundStrings(string json)
    {
        // Every escaped surrogate starts so; most texts have none, and are not read through.
        if (!json.Contains("\\ud", StringComparison.OrdinalIgnoreCase))
        {
            return true;
        }

        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        try
        {
            while (reader.Read())
            {
                if (reader is { TokenType: JsonTokenType.String or JsonTokenType.PropertyName, ValueIsEscaped: true })
                {
                    _ = reader.GetString();
                }
            }
        }
        catch (JsonException)
        {
        }
        catch (InvalidOperationException)
        {
            return false;
        }

        return true;
    }
}
