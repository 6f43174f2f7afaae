using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorbeck.Game.Profile;

/// <summary>
/// Deep copies of saved records, which share nothing that can change with the original: every saved field is copied, a
/// record or a list in a field is copied in turn, and only strings and plain values are shared. A copy takes far less
/// time than the JSON of the record, so the main loop can hand a record as it is now to another thread.
/// </summary>
internal static class RecordCopy
{
    private static readonly Func<object, object> s_shallow =
        typeof(object).GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<Func<object, object>>();

    private static readonly ConcurrentDictionary<Type, Func<object, object>?> s_copiers = new();

    /// <summary>A copy of a record. Throws <see cref="NotSupportedException"/> for a field of a kind that no record holds.</summary>
    public static T Of<T>(T record)
        where T : class => (T)Copy(record)!;

    private static object? Copy(object? value) => value is null ? null : CopierOf(value.GetType()) is { } copier ? copier(value) : value;

    /// <summary>How to copy a value of a type; null for one that is shared, as it cannot change.</summary>
    private static Func<object, object>? CopierOf(Type type) => s_copiers.GetOrAdd(type, MakeCopier);

    private static Func<object, object>? MakeCopier(Type type)
    {
        if (type == typeof(string) || (type.IsValueType && !IsReferenceOrContainsReferences(type)))
        {
            return null;
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var entry = type.GetGenericArguments()[0];
            return typeof(RecordCopy).GetMethod(nameof(CopyList), BindingFlags.Static | BindingFlags.NonPublic)!
                .MakeGenericMethod(entry).CreateDelegate<Func<object, object>>();
        }

        // The base library's collections and the like are no records: their fields are not what their JSON holds.
        if (type.IsValueType || type.IsArray || type.IsAbstract || type.IsInterface || type.Assembly == typeof(object).Assembly)
        {
            throw new NotSupportedException($"A saved record cannot hold a {type}.");
        }

        var fields = FieldsOf(type).ToArray();
        if (fields.All(field => field.IsPublic || !IsReferenceOrContainsReferences(field.FieldType)))
        {
            // A field of a type that can be derived from is copied as what it holds.
            var deep = fields.Where(field => !field.FieldType.IsSealed || CopierOf(field.FieldType) is not null).ToArray();
            return deep.Length == 0 ? s_shallow : record =>
            {
                var copy = s_shallow(record);
                foreach (var field in deep)
                {
                    field.SetValue(copy, Copy(field.GetValue(record)));
                }

                return copy;
            };
        }

        // What a record keeps for itself beyond what it saves, such as an index of a list, it gets afresh from its
        // constructor, as a record read from its file does.
        var create = type.GetConstructor(Type.EmptyTypes) ?? throw new NotSupportedException($"A saved record cannot keep state of its own without a constructor that takes nothing: {type}.");
        var saved = fields.Where(field => field.IsPublic).ToArray();
        foreach (var field in saved.Where(field => field.FieldType.IsSealed))
        {
            _ = CopierOf(field.FieldType);
        }

        return record =>
        {
            var copy = create.Invoke(null);
            foreach (var field in saved)
            {
                field.SetValue(copy, Copy(field.GetValue(record)));
            }

            return copy;
        };
    }

    private static object CopyList<T>(object list)
    {
        var source = (List<T>)list;
        if (CopierOf(typeof(T)) is null && typeof(T).IsSealed)
        {
            return new List<T>(source);
        }

        var copy = new List<T>(source.Count);
        foreach (var entry in source)
        {
            copy.Add((T)Copy(entry)!);
        }

        return copy;
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        for (var declaring = type; declaring is not null && declaring != typeof(object); declaring = declaring.BaseType)
        {
            foreach (var field in declaring.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                yield return field;
            }
        }
    }

    private static bool IsReferenceOrContainsReferences(Type type) =>
        (bool)typeof(RuntimeHelpers).GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!.MakeGenericMethod(type).Invoke(null, null)!;
}
