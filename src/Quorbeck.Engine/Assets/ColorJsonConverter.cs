/*
 * Carries a Color through JSON as the text that Color.TryParse reads and Color.ToString writes;
 * text that fails to parse throws a JsonException, which Content.ReadJson turns into a
 * ContentException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorbeck.Engine;

internal sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException($"\"{reader.GetString()}\" is not a colour");

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) => writer.WriteStringValue(value.ToString());
}
