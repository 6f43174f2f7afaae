namespace Quorbeck.Engine.Input;

/// <summary>Finds what lies under a world point.</summary>
public static class Raycast
{
    /// <summary>The frontmost node with a graphic that catches the pointer there, or null.</summary>
    public static Node? Top(Vector2 world)
    {
        var runtime = Runtime.Current;
        var canvases = runtime.Tree.Canvases;
        for (var i = canvases.Count - 1; i >= 0 && Rect.Around(Vector2.Zero, Screen.Size).Contains(world); i--)
        {
            if (canvases[i] is { TakesInput: true } canvas && (canvas.IsSystem || !runtime.IsSuspended) && Search(canvas.Node, world) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The nearest node at or above a hit that has a running handler of a kind, unless it is not interactable.</summary>
    public static Node? HandlerNode<T>(Node? hit)
    {
        while (hit is not null && !hit.Components.Any(component => component is T && component.IsRunning))
        {
            hit = hit.Parent;
        }

        return hit is { IsInteractableInScene: true } ? hit : null;
    }

    private static Node? Search(Node node, Vector2 world)
    {
        if (!node.BlocksRaycasts || node.Scale.X == 0 || node.Scale.Y == 0)
        {
            return null;
        }

        if (node.Get<Mask>() is not { IsRunning: true } || node.Rect.Contains(node.ToLocal(world)))
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (node.Children[i] is { Active: true, IsCanvas: false } child && Search(child, world) is { } hit)
                {
                    return hit;
                }
            }
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IHitTarget target and Component { IsRunning: true } && target.Catches(world))
            {
                return node;
            }
        }

        return null;
    }
}
