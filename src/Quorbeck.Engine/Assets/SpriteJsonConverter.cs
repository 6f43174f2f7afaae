/*
 * Reads a sprite by looking its path up with Sprite.Find and writes its Name; a path that finds
 * nothing throws, so the load fails rather than yielding null.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorbeck.Engine;

internal sealed class SpriteJsonConverter : JsonConverter<Sprite>
{
    public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var path = reader.GetString() ?? "";
        return Sprite.Find(path) ?? throw new JsonException($"there is no picture \"{path}\"");
    }

    public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) => writer.WriteStringValue(value.Name);
}
