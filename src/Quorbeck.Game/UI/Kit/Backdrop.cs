namespace Quorbeck.Game.UI;

/// <summary>A background drawn at its own scale around its centre, and larger only where its parent would show past it.</summary>
public sealed class Backdrop(Sprite? sprite) : Image(sprite)
{
    private static readonly Vector2 s_size = new(1440, 2400);

    protected override Node Layout() => new Node(nameof(Backdrop)).Sized(s_size.X, s_size.Y);

    protected override void LateUpdate()
    {
        var needed = Node.Parent!.Size / s_size;
        Node.Size = s_size * MathF.Max(1, MathF.Max(needed.X, needed.Y));
    }
}
