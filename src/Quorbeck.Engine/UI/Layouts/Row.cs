/*
 * Lines children up from the block's left edge, each in a cell as wide as itself and as high as
 * the block, so the alignment acts only up and down.
 */
namespace Quorbeck.Engine.UI;

/// <summary>Places children from left to right.</summary>
public sealed class Row : LayoutGroup
{
    public Row(float spacing = 0) => Spacing = spacing;

    /// <summary>
    /// Each width brings a gap and the last is taken off: 10 and 20 with a spacing of 5 give 35.
    /// </summary>
    private protected override Vector2 Measure(List<Node> items) =>
        items.Count == 0 ? default : new(items.Sum(item => item.Width + Spacing) - Spacing, items.Max(item => item.Height));

    private protected override void Place(List<Node> items, Rect block)
    {
        var left = block.X;
        foreach (var item in items)
        {
            PlaceIn(item, block with { X = left, Width = item.Width });
            left += item.Width + Spacing;
        }
    }
}
