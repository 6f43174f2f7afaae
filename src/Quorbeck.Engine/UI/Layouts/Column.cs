/*
 * Stacks children downwards from the block's top edge, each in a cell as wide as the block and as
 * high as itself, so the alignment acts only sideways.
 */
namespace Quorbeck.Engine.UI;

/// <summary>Places children from top to bottom.</summary>
public sealed class Column : LayoutGroup
{
    public Column(float spacing = 0) => Spacing = spacing;

    /// <summary>
    /// Heights 10, 20 and 30 with a spacing of 5 give 70, as the last gap is taken off; Max would
    /// throw on an empty list.
    /// </summary>
    private protected override Vector2 Measure(List<Node> items) =>
        items.Count == 0 ? default : new(items.Max(item => item.Width), items.Sum(item => item.Height + Spacing) - Spacing);

    private protected override void Place(List<Node> items, Rect block)
    {
        var top = block.Max.Y;
        foreach (var item in items)
        {
            PlaceIn(item, block with { Y = top - item.Height, Height = item.Height });
            top -= item.Height + Spacing;
        }
    }
}
