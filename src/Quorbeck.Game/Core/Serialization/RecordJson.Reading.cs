using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorbeck.Game.Core;

// Reading a record one member at a time, so that one unreadable member costs that member alone.
public static partial class RecordJson
{
    /// <summary>One reading of a text, with the places in it that could not be read.</summary>
    private sealed class Reading
    {
        // The way from the top to the member being read: names of members and indices of entries.
        private readonly List<object> _way = [];

        public List<string> Unreadable { get; } = [];

        /// <param name="isEntry">Whether the value is an entry of a list, which a key that does not read leaves out.</param>
        public bool TryRead(JsonElement json, Type type, out object? value, bool isEntry = false)
        {
            var info = s_readOptions.GetTypeInfo(type);
            value = null;
            return info switch
            {
                { Kind: JsonTypeInfoKind.Object, CreateObject: { } create } =>
                    json.ValueKind == JsonValueKind.Object && ReadRecord(json, info, value = create(), isEntry),
                { Kind: JsonTypeInfoKind.Enumerable, ElementType: { } entry } when type.IsArray || type == typeof(List<>).MakeGenericType(entry) =>
                    json.ValueKind == JsonValueKind.Array && ReadList(json, type, entry, out value),
                _ => TryReadValue(json, type, out value) || TryReadBeyondRange(json, type, out value),
            };
        }

        /// <summary>Reads the members of a record that the text holds onto <paramref name="record"/>.</summary>
        /// <param name="defaults">What a member out of range takes.</param>
        public bool TryReadOnto(JsonElement json, object record, object defaults) =>
            json.ValueKind == JsonValueKind.Object && ReadRecord(json, s_readOptions.GetTypeInfo(record.GetType()), record, isEntry: false, defaults);

        private bool ReadRecord(JsonElement json, JsonTypeInfo info, object record, bool isEntry, object? defaults = null)
        {
            var notedBefore = Unreadable.Count;
            foreach (var member in json.EnumerateObject())
            {
                if (Field(info, member.Name) is not { } field)
                {
                    continue;
                }

                var isKey = isEntry && field.AttributeProvider is FieldInfo key && key.IsDefined(typeof(RecordKeyAttribute));
                if (member.Value.ValueKind == JsonValueKind.Null && !isKey)
                {
                    continue;
                }

                _way.Add(field.Name);
                if (member.Value.ValueKind != JsonValueKind.Null && TryRead(member.Value, field.PropertyType, out var value))
                {
                    field.Set?.Invoke(record, value);
                }
                else if (isKey)
                {
                    // The entry is named as a whole, and nothing of it is kept.
                    Unreadable.RemoveRange(notedBefore, Unreadable.Count - notedBefore);
                    _way.RemoveAt(_way.Count - 1);
                    return false;
                }
                else
                {
                    NoteUnreadable();
                }

                _way.RemoveAt(_way.Count - 1);
            }

            if (record is IRangedRecord ranged && ranged.FieldsOutOfRange().ToList() is { Count: > 0 } outOfRange)
            {
                var blank = defaults ?? info.CreateObject!();
                foreach (var field in outOfRange.Select(name => Field(info, name)).OfType<JsonPropertyInfo>())
                {
                    field.Set?.Invoke(record, field.Get?.Invoke(blank));
                    _way.Add(field.Name);
                    NoteUnreadable();
                    _way.RemoveAt(_way.Count - 1);
                }
            }

            return true;
        }

        private bool ReadList(JsonElement json, Type type, Type entryType, out object? value)
        {
            var entries = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(entryType))!;
            var index = 0;
            foreach (var entry in json.EnumerateArray())
            {
                _way.Add(index++);
                if (entry.ValueKind != JsonValueKind.Null && TryRead(entry, entryType, out var read, isEntry: true) && read is not null)
                {
                    entries.Add(read);
                }
                else
                {
                    NoteUnreadable();
                }

                _way.RemoveAt(_way.Count - 1);
            }

            if (type.IsArray)
            {
                var array = Array.CreateInstance(entryType, entries.Count);
                entries.CopyTo(array, 0);
                value = array;
            }
            else
            {
                value = entries;
            }

            return true;
        }

        /// <summary>A whole number too large or too small for its member, which takes the nearest value it can hold.</summary>
        private bool TryReadBeyondRange(JsonElement json, Type type, out object? value)
        {
            value = null;
            if (json.ValueKind != JsonValueKind.Number || (type != typeof(int) && type != typeof(long))
                || json.GetRawText() is not { } digits || digits.AsSpan().ContainsAnyExcept("-0123456789"))
            {
                return false;
            }

            var isNegative = digits.StartsWith('-');
            value = type == typeof(int) ? (object)(isNegative ? int.MinValue : int.MaxValue) : isNegative ? long.MinValue : long.MaxValue;
            NoteUnreadable();
            return true;
        }

        private void NoteUnreadable() =>
            Unreadable.Add(string.Concat(_way.Select((step, at) => step is int index ? $"[{index}]" : at == 0 ? (string)step : $".{step}")));

        private static JsonPropertyInfo? Field(JsonTypeInfo info, string name)
        {
            var fields = info.Properties;
            for (var i = 0; i < fields.Count; i++)
            {
                if (fields[i].Name == name)
                {
                    return fields[i];
                }
            }

            return null;
        }
    }

    /// <summary>A number, text, flag or other whole value; an enum must hold one of its names.</summary>
    private static bool TryReadValue(JsonElement json, Type type, out object? value)
    {
        // The kinds that fill most of a large profile are read here directly.
        value = (json.ValueKind, Type.GetTypeCode(type)) switch
        {
            (JsonValueKind.Number, TypeCode.Int32) => !json.TryGetInt32(out var number) ? null : type.IsEnum ? Enum.ToObject(type, number) : number,
            (JsonValueKind.True or JsonValueKind.False, TypeCode.Boolean) => json.GetBoolean(),
            (JsonValueKind.String, TypeCode.String) => json.GetString(),
            _ => Deserialize(json, type),
        };
        return value is not null && (!type.IsEnum || type.IsDefined(typeof(FlagsAttribute), inherit: false) || Enum.IsDefined(type, value));
    }

    private static object? Deserialize(JsonElement json, Type type)
    {
        try
        {
            return json.Deserialize(type, s_readOptions);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Enums by number or by name, which must be one of theirs unless they are flags.</summary>
    private sealed class DefinedEnumConverter : JsonConverterFactory
    {
        private readonly JsonStringEnumConverter _byName = new();

        public override bool CanConvert(Type type) => type.IsEnum;

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(Defined<>).MakeGenericType(type), _byName.CreateConverter(type, options))!;

        private sealed class Defined<T>(JsonConverter byName) : JsonConverter<T>
            where T : struct, Enum
        {
            private static readonly bool s_isFlags = typeof(T).IsDefined(typeof(FlagsAttribute), inherit: false);

            private readonly JsonConverter<T> _byName = (JsonConverter<T>)byName;

            public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
                _byName.Read(ref reader, typeToConvert, options) is var value && (s_isFlags || Enum.IsDefined(value))
                    ? value
                    : throw new JsonException($"{typeof(T).Name} has no such value.");

            public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => _byName.Write(writer, value, options);
        }
    }
}
