namespace Quorbeck.Game.Core;

/// <summary>A list used as a stack whose top is its front.</summary>
public static class ListExtension
{
    public static void Push<T>(this IList<T> list, T item) => list.Insert(0, item);

    public static T Pop<T>(this IList<T> list, int index = 0)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
