/*
 * Reuses nodes per template. Spawn takes an idle copy or builds one marked with an Origin, which
 * tells Despawn whose list the node returns to. Idle copies hang under an inactive shelf node,
 * which keeps them dormant and is destroyed with the scene.
 */
namespace Quorbeck.Engine.Scenes;

/// <summary>Hands out copies of templates and takes them back for reuse. Idle copies go with their scene.</summary>
public static class Spawner
{
    private static readonly RunLocal<Dictionary<Template, List<Node>>> s_idle = new(() => []);
    private static readonly RunLocal<Node?> s_shelf = new();

    public static Node Spawn(Template template, IElement? parent = null, Vector2 worldPosition = default, float rotation = 0)
    {
        var node = TakeIdle(template) ?? template.Build().With(new Origin(template));
        // An idle copy's own switch may still be on, so it is turned off first; otherwise
        // SetParent could wake the copy before its position and rotation are set.
        node.Active = false;
        node.SetParent(parent ?? SceneLoader.Root);
        node.WorldPosition = worldPosition;
        node.Rotation = rotation;
        node.Active = true;
        return node;
    }

    /// <summary>Takes a copy back. An object that was not spawned here is destroyed.</summary>
    public static void Despawn(IElement element)
    {
        var node = element.Node;
        if (node.Get<Origin>() is not { } origin)
        {
            node.Destroy();
            return;
        }

        if (s_shelf.Value is not { IsAlive: true })
        {
            s_shelf.Value = SceneLoader.Add(new Node("Idle copies") { Active = false });
        }

        // A copy already on the shelf is left alone, so despawning twice cannot list it twice.
        if (node.Parent != s_shelf.Value)
        {
            node.KillTweens();
            node.SetParent(s_shelf.Value);
            s_idle.Value.TryAdd(origin.Template, []);
            s_idle.Value[origin.Template].Add(node);
        }
    }

    private static Node? TakeIdle(Template template)
    {
        if (!s_idle.Value.TryGetValue(template, out var idle))
        {
            return null;
        }

        // Copies destroyed with an earlier scene's shelf are still listed here and are dropped
        // before one is chosen.
        idle.RemoveAll(static node => !node.IsAlive);
        var copy = idle.LastOrDefault();
        if (copy is not null)
        {
            idle.Remove(copy);
        }

        if (idle.Count == 0)
        {
            s_idle.Value.Remove(template);
        }

        return copy;
    }

    private sealed class Origin(Template template) : Component
    {
        public Template Template { get; } = template;
    }
}
