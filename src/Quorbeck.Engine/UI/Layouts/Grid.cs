/*
 * Fills rows from the top left in child order; Measure and Place both build on Pitch, so the block
 * and its cells agree.
 */
namespace Quorbeck.Engine.UI;

/// <summary>Places children in rows of equal cells, each as large as the largest child.</summary>
public sealed class Grid : LayoutGroup
{
    /// <summary>
    /// Must be at least 1, since the row count and the cell index divide by it.
    /// </summary>
    private readonly int _columns;

    public Grid(int columns, float spacing = 0) => (_columns, Spacing) = (columns, spacing);

    /// <summary>
    /// Rows round up: 7 children in 3 columns take (7 + 2) / 3 = 3 rows. The width counts all
    /// columns, even when children are fewer.
    /// </summary>
    private protected override Vector2 Measure(List<Node> items) =>
        items.Count == 0 ? default : Pitch(items) * new Vector2(_columns, (items.Count + _columns - 1) / _columns) - new Vector2(Spacing);

    private protected override void Place(List<Node> items, Rect block)
    {
        var pitch = Pitch(items);
        var cell = pitch - new Vector2(Spacing);
        foreach (var (index, item) in items.Index())
        {
            // With 3 columns, index 4 lands in column 1, row 1; the integer division must come
            // before the product with the pitch.
            PlaceIn(item, new Rect(new(block.X + index % _columns * pitch.X, block.Max.Y - index / _columns * pitch.Y - cell.Y), cell));
        }
    }

    private Vector2 Pitch(List<Node> items) => items.Aggregate(Vector2.Zero, (largest, item) => Vector2.Max(largest, item.Size)) + new Vector2(Spacing);
}
