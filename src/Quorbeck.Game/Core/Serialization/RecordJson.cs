using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorbeck.Game.Core;

/// <summary>
/// The JSON of saved records: every public field by name and nothing else, enums as numbers, never a null. On reading,
/// a missing or null key keeps the value of a new record, an unknown key is ignored, and a member that cannot be read
/// keeps the value of a new record too.
/// </summary>
public static partial class RecordJson
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    // The copy of a profile that comes back from the game server has its enums by name.
    private static readonly JsonSerializerOptions s_readOptions = new(s_options) { Converters = { new DefinedEnumConverter() } };

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, s_options);

    /// <inheritdoc cref="TryFromJson{T}(string?, out T?, out IReadOnlyList{string})"/>
    public static bool TryFromJson<T>(string? text, [NotNullWhen(true)] out T? record)
        where T : class => TryFromJson(text, out record, out _);

    /// <summary>
    /// Fails only for a text that is missing, is no JSON or does not hold the record's kind of value. A member that cannot
    /// be read keeps the value of a new record, a whole number beyond the range of its member takes the nearest value in
    /// it, and a list entry that cannot be read, or whose <see cref="RecordKeyAttribute">key</see> cannot, is left out;
    /// <paramref name="unreadable"/> names them by their place in the text, such as <c>LivesData.Lives</c> or
    /// <c>OwnedItem.ListOwnedItem[2]</c>.
    /// </summary>
    public static bool TryFromJson<T>(string? text, [NotNullWhen(true)] out T? record, out IReadOnlyList<string> unreadable)
        where T : class
    {
        // A sound text is read whole, which is quicker; only one that fails that is read a member at a time.
        var reading = new Reading();
        (record, unreadable) = (null, reading.Unreadable);
        try
        {
            record = JsonSerializer.Deserialize<T>(text ?? "", s_readOptions);
        }
        catch (JsonException)
        {
            try
            {
                using var document = JsonDocument.Parse(text ?? "");
                record = reading.TryRead(document.RootElement, typeof(T), out var value) ? (T?)value : null;
            }
            catch (JsonException)
            {
            }
        }

        return record is not null;
    }

    /// <summary>
    /// As <see cref="TryFromJson{T}(string?, out T?, out IReadOnlyList{string})"/>, but a member of the record that is
    /// missing or cannot be read keeps its value in <paramref name="defaults"/>, which is left as it was.
    /// </summary>
    public static bool TryFromJson<T>(string? text, T defaults, [NotNullWhen(true)] out T? record, out IReadOnlyList<string> unreadable)
        where T : class
    {
        var reading = new Reading();
        (record, unreadable) = (null, reading.Unreadable);
        try
        {
            using var document = JsonDocument.Parse(text ?? "");
            var copy = JsonSerializer.Deserialize<T>(ToJson(defaults), s_readOptions)!;
            record = reading.TryReadOnto(document.RootElement, copy, defaults) ? copy : null;
        }
        catch (JsonException)
        {
        }

        return record is not null;
    }

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        // Such a record is read once more a field at a time, which gives the fields out of range their defaults.
        if (type.Type.IsAssignableTo(typeof(IRangedRecord)))
        {
            type.OnDeserialized = record =>
            {
                if (((IRangedRecord)record).FieldsOutOfRange().Any())
                {
                    throw new JsonException($"{type.Type.Name} holds a value out of range.");
                }
            };
        }

        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo field)
            {
                type.Properties.Remove(member);
            }
            else if (!field.FieldType.IsValueType)
            {
                var isKey = field.IsDefined(typeof(RecordKeyAttribute));
                member.Get = record => field.GetValue(record) ?? Blank(field.FieldType);
                // A list with an empty entry, or an entry with an empty key, sends the text to be read a member at a time,
                // which leaves the entry out.
                member.Set = (record, value) => field.SetValue(record, value is IList list && list.Contains(null)
                    ? throw new JsonException($"{field.Name} holds an empty entry.")
                    : value ?? (isKey ? throw new JsonException($"{field.Name} is empty.") : field.GetValue(record)));
            }
        }
    }

    private static object? Blank(Type type) =>
        type == typeof(string) ? "" : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0) : Activator.CreateInstance(type);
}
