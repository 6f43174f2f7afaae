namespace Quorbeck.Engine.UI;

/// <summary>Fills its rectangle with a material.</summary>
public sealed class ShaderImage(Material material) : Graphic
{
    public Material Material { get; } = material;

    protected override void Paint(Painter painter) => painter.FillRect(Node.Rect, Material);
}
