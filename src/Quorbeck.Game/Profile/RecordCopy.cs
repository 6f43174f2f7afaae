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
    /// <param name="making">The records whose copiers are being made, so that a record that holds its own kind is not checked forever.</param>
    private static Func<object, object>? CopierOf(Type type, HashSet<Type>? making = null) => s_copiers.GetOrAdd(type, MakeCopier, making);

    private static Func<object, object>? MakeCopier(Type type, HashSet<Type>? making)
    {
        if (type == typeof(string) || (type.IsValueType && !IsReferenceOrContainsReferences(type)))
        {
            return null;
        }

        if (IsList(type))
        {
            var entry = type.GetGenericArguments()[0];
            Check(entry, making ??= []);
            return typeof(RecordCopy).GetMethod(nameof(CopyList), BindingFlags.Static | BindingFlags.NonPublic)!
                .MakeGenericMethod(entry).CreateDelegate<Func<object, object>>();
        }

        // The base library's collections and the like are no records: their fields are not what their JSON holds.
        if (type.IsValueType || type.IsArray || type.IsAbstract || type.IsInterface || type.Assembly == typeof(object).Assembly)
        {
            throw new NotSupportedException($"A saved record cannot hold a {type}.");
        }

        (making ??= []).Add(type);
        try
        {
            return MakeRecordCopier(type, making);
        }
        finally
        {
            making.Remove(type);
        }
    }

    private static Func<object, object> MakeRecordCopier(Type type, HashSet<Type> making)
    {
        var fields = FieldsOf(type).ToArray();
        if (fields.All(field => field.IsPublic || !IsReferenceOrContainsReferences(field.FieldType)))
        {
            foreach (var field in fields)
            {
                Check(field.FieldType, making);
            }

            // A field of a type that can be derived from is copied as what it holds.
            var deep = fields.Where(field => !IsKnownNow(field.FieldType) || making.Contains(field.FieldType) || CopierOf(field.FieldType, making) is not null).ToArray();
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
        foreach (var field in saved)
        {
            Check(field.FieldType, making);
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

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    // Whether a field's type is the type of what it holds, as no record derives from a list.
    private static bool IsKnownNow(Type type) => type.IsSealed || IsList(type);

    /// <summary>
    /// Makes the copier of a field's type now, which throws for a kind that no record holds, so that a new profile's
    /// first copy finds it and not the write after a list gains its first entry. A type that only its derived types can
    /// be is checked as what it holds.
    /// </summary>
    private static void Check(Type type, HashSet<Type> making)
    {
        if (!type.IsAbstract && !type.IsInterface && type != typeof(object) && !making.Contains(type))
        {
            _ = CopierOf(type, making);
        }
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
