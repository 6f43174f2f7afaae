using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorbeck.Game.Core;

/// <summary>
/// The JSON of saved records: every public field by name and nothing else, enums as numbers, never a null. On reading,
/// a missing or null key keeps the value of a new record and an unknown key is ignored.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    // The copy of a profile that comes back from the game server has its enums by name.
    private static readonly JsonSerializerOptions s_readOptions = new(s_options) { Converters = { new JsonStringEnumConverter() } };

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, s_options);

    /// <summary>Fails for a text that is missing, empty or not the record's JSON.</summary>
    public static bool TryFromJson<T>(string? text, [NotNullWhen(true)] out T? record)
        where T : class
    {
        try
        {
            record = JsonSerializer.Deserialize<T>(text ?? "", s_readOptions);
        }
        catch (JsonException)
        {
            record = null;
        }

        return record is not null;
    }

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo field)
            {
                type.Properties.Remove(member);
            }
            else if (!field.FieldType.IsValueType)
            {
                member.Get = record => field.GetValue(record) ?? Blank(field.FieldType);
                member.Set = (record, value) => field.SetValue(record, value ?? field.GetValue(record));
            }
        }
    }

    private static object? Blank(Type type) =>
        type == typeof(string) ? "" : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0) : Activator.CreateInstance(type);
}
