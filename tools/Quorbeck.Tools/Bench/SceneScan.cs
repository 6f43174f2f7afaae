namespace Quorbeck.Tools;

/// <summary>
/// Looks through the active objects of the scene without allocating, so that the bench's watching between frames leaves
/// the game's heap as the game alone would leave it.
/// </summary>
internal static class SceneScan
{
    private static readonly Stack<Node> s_pending = new(256);

    /// <summary>The first component of a type on an active object, parents before children; null when there is none.</summary>
    public static T? First<T>()
        where T : class
    {
        s_pending.Clear();
        s_pending.Push(SceneLoader.Root);
        while (s_pending.TryPop(out var node))
        {
            if (node.Get<T>() is { } found)
            {
                s_pending.Clear();
                return found;
            }

            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (node.Children[i].Active)
                {
                    s_pending.Push(node.Children[i]);
                }
            }
        }

        return null;
    }
}
