namespace Quorbeck.Game.Core;

public static partial class MainGameUtils
{
    public static Vector2 ConvertItemPosition(float x, float y) => new(x, y);

    public static Vector3 ConvertItemPosition(float x, float y, float z) => new(x, y, z);

    /// <summary>Spawns a pooled copy at its parent's origin, at whatever scale it has.</summary>
    public static Node PoolSpawnObjectTrueScale(Template template, IElement parent)
    {
        var copy = Spawner.Spawn(template, parent);
        copy.LocalPosition = Vector2.Zero;
        return copy;
    }

    public static Node PoolSpawnObjectStandardScale(Template template, IElement parent) => PoolSpawnObjectTrueScale(template, parent).Scaled(1);

    public static Node PoolSpawnObjectStandardScaleNPosition(Template template, IElement parent, Vector2 position) =>
        Spawner.Spawn(template, parent, position).Scaled(1);

    public static Node PoolSpawnObjectStandardScaleNLocalPosition(Template template, IElement parent, Vector2 localPosition)
    {
        var copy = PoolSpawnObjectStandardScale(template, parent);
        copy.LocalPosition = localPosition;
        return copy;
    }

    /// <summary>The anchored position that would put <paramref name="to"/> over the pivot of <paramref name="from"/>.</summary>
    public static Vector2 SwitchToRectTransform(Node from, Node to) => to.Position + to.ToLocal(from.WorldPosition);

    /// <summary>For "Hint_01" and "Red": the child "Hint_Red01", else "Hint_01_shadow".</summary>
    public static Node? FindHintObjectFrom(string name, string content, Node parent) =>
        name.IndexOf('_') is >= 0 and var split ? parent.Child(name.Insert(split + 1, content)) ?? parent.Child(name + "_shadow") : null;

    /// <summary>An image's sprite around its centre; for any other graphic, its rectangle in the world.</summary>
    public static Rect GetLocalBounds(Graphic renderer) =>
        renderer is Image { Sprite: { } sprite } ? Rect.Around(Vector2.Zero, sprite.Size) : renderer.Node.WorldRect;
}
