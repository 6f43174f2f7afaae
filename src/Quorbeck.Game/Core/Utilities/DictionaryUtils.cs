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
        foreach (var (key, value) in dict)
        {
            if (!dict.Comparer.Equals(key, keyToMoveLast))
            {
                moved.Add(key, value);
            }
        }

        if (dict.TryGetValue(keyToMoveLast, out var last))
        {
            moved.Add(keyToMoveLast, last);
        }

        return moved;
    }
}
