namespace Quorbeck.Engine.UI;

/// <summary>Fills its rectangle with a material; without one it draws nothing.</summary>
public sealed class ShaderImage(Material? material = null) : Graphic
{
    public Material? Material { get; set; } = material;

    protected override void Paint(Painter painter)
    {
        if (Material is { } material)
        {
            painter.FillRect(Node.Rect, material);
        }
    }
}
