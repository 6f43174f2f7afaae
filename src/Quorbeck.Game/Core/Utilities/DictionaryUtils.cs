using System.Diagnostics.CodeAnalysis;

namespace Quorbeck.Game.Core;

public static class DictionaryUtils
{
    /// <summary>Finds the first key that holds a value.</summary>
    public static bool TryGetKeyByValue<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dict, TValue value, [MaybeNullWhen(false)] out TKey key)
    {
        foreach (var entry in dict)
        {
            if (EqualityComparer<TValue>.Default.Equals(entry.Value, value))
            {
                key = entry.Key;
                return true;
            }
        }

        key = default;
        return false;
    }

    /// <summary>A copy that enumerates one key last. A null or empty dictionary is returned as it is.</summary>
    [return: NotNullIfNotNull(nameof(dict))]
    public static Dictionary<TKey, TValue>? MoveKeyToLast<TKey, TValue>(this Dictionary<TKey, TValue>? dict, TKey keyToMoveLast)
        where TKey : notnull
    {
        if (dict is not { Count: > 0 })
        {
            return dict;
        }

        // A dictionary that has only been added to enumerates in the order of the additions.
        var moved = new Dictionary<TKey, TValue>(dict.Count, dict.Comparer);
        KeyValuePair<TKey, TValue>? last = null;
        foreach (var entry in dict)
        {
            if (dict.Comparer.Equals(entry.Key, keyToMoveLast))
            {
                last = entry;
            }
            else
            {
                moved.Add(entry.Key, entry.Value);
            }
        }

        if (last is { } moving)
        {
            moved.Add(moving.Key, moving.Value);
        }

        return moved;
    }
}
