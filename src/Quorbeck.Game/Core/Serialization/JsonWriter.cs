/*
 * Turns an object tree into JSON text, appending everything to one StringBuilder that each method
 * passes on and returns. AppendValue chooses the form from a value's runtime type, and the array
 * and object writers call it again for whatever they hold. Objects and dictionaries are first
 * reduced to name and value pairs by Members or Entries, so that AppendObject writes both alike.
 * Nothing is kept between calls.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.Serialization;
using System.Text;

namespace Quorbeck.Game.Core;

/// <summary>The compact JSON of the game server's payloads: fields, then properties, and no member that is null.</summary>
public static class JsonWriter
{
    private const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>Writes a tree of objects; no member may lead back to one that is being written.</summary>
    public static string ToJson2(object? item) => AppendValue(new StringBuilder(), item).ToString();

    /// <summary>
    /// The order of the arms matters: an enum is caught with the strings and goes out as its quoted
    /// name, and a list is tested before the fallback that would write its properties. Null is
    /// written out here, so it stays visible as a list entry or a dictionary value.
    /// </summary>
    private static StringBuilder AppendValue(StringBuilder json, object? item) => item switch
    {
        null => json.Append("null"),
        string or char or Enum => AppendQuoted(json, item.ToString()!),
        float number => json.Append(CultureInfo.InvariantCulture, $"{number:G7}"),
        double number => json.Append(CultureInfo.InvariantCulture, $"{number:G15}"),
        sbyte or byte or short or ushort or int or uint or long or ulong or decimal => json.Append(CultureInfo.InvariantCulture, $"{item}"),
        bool flag => json.Append(flag ? "true" : "false"),
        IList list => AppendArray(json, list),
        IDictionary map when IsPlainDictionary(map.GetType()) => AppendObject(json, Entries(map)),
        _ => AppendObject(json, Members(item)),
    };

    private static StringBuilder AppendQuoted(StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var unit in text)
        {
            _ = unit switch
            {
                '"' or '\\' => json.Append('\\').Append(unit),
                '\n' => json.Append(@"\n"),
                '\r' => json.Append(@"\r"),
                '\t' => json.Append(@"\t"),
                '\b' => json.Append(@"\b"),
                '\f' => json.Append(@"\f"),
                < ' ' => json.Append($@"\u{(int)unit:X4}"),
                _ => json.Append(unit),
            };
        }

        return json.Append('"');
    }

    private static StringBuilder AppendArray(StringBuilder json, IList list)
    {
        json.Append('[');
        for (var i = 0; i < list.Count; i++)
        {
            AppendValue(json.Append(i > 0 ? "," : ""), list[i]);
        }

        return json.Append(']');
    }

    private static StringBuilder AppendObject(StringBuilder json, IEnumerable<(string Name, object? Value)> members)
    {
        json.Append('{');
        // The index counts only pairs that passed the null filter in Members, so a skipped member
        // leaves no stray comma.
        foreach (var (index, (name, value)) in members.Index())
        {
            AppendQuoted(json.Append(index > 0 ? "," : ""), name).Append(':');
            AppendValue(json, value);
        }

        return json.Append('}');
    }

    /// <summary>
    /// A type derived from Dictionary fails this exact match and is written by its public members
    /// instead.
    /// </summary>
    private static bool IsPlainDictionary(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    /// <summary>
    /// A dictionary whose keys are not strings gives no pairs and is written as {}.
    /// </summary>
    private static IEnumerable<(string, object?)> Entries(IDictionary map) =>
        map.GetType().GenericTypeArguments[0] == typeof(string) ? map.Keys.Cast<string>().Select(key => (key, map[key])) : [];

    private static IEnumerable<(string, object?)> Members(object record)
    {
        var fields = InOrder(record.GetType().GetFields(PublicMembers))
            .Select(field => (Name: GetMemberName(field), Value: field.GetValue(record)));
        // Skipping DateTime also ends the descent into one held by a field, whose Date property is
        // again a DateTime.
        var properties = InOrder(record.GetType().GetProperties(PublicMembers))
            .Where(property => property.CanRead && property.PropertyType != typeof(DateTime))
            .Select(property => (Name: GetMemberName(property), Value: property.GetValue(record)));
        return fields.Concat(properties).Where(member => member.Value is not null);
    }

    /// <summary>The members that are not ignored: a type's own in declaration order, then those of its bases.</summary>
    private static IEnumerable<T> InOrder<T>(T[] members)
        where T : MemberInfo =>
        members.Where(member => !Attribute.IsDefined(member, typeof(IgnoreDataMemberAttribute), inherit: true))
            .OrderByDescending(member => Depth(member.DeclaringType))
            .ThenBy(member => member.MetadataToken);

    /// <summary>
    /// Counts the type and its bases: object gives 1, a class directly under it 2.
    /// </summary>
    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);

    private static string GetMemberName(MemberInfo member) =>
        member.GetCustomAttribute<DataMemberAttribute>(inherit: true) is { Name: { Length: > 0 } name } ? name : member.Name;
}
