namespace Quorbeck.Game.Core;

/// <summary>Filling, drawing from and shuffling collections.</summary>
public static class ListExtensions
{
    public static void Fill<T>(this T[] array, T value) => Array.Fill(array, value);

    public static void Fill<T>(this T[,] array, T value)
    {
        for (var row = 0; row < array.GetLength(0); row++)
        {
            for (var column = 0; column < array.GetLength(1); column++)
            {
                array[row, column] = value;
            }
        }
    }

    /// <summary>A random element, or the default of an empty list.</summary>
    public static T? Rand<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : Rng.Pick(list);

    /// <summary>Shuffles in place, every order being equally likely.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Rng.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
