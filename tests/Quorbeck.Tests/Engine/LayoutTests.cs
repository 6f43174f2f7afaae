/*
 * Checks where layout puts nodes by comparing world rectangles and positions, with y pointing up.
 * Each test shows a small tree, then changes a size, a child's visibility or a position and reads
 * the result, after stepping the game where the change needs a frame.
 */
namespace Quorbeck.Tests.Engine;

public sealed class LayoutTests : UITest
{
    [Fact]
    public void AnchorsFollowTheParentsRectangleWhateverItsPivot()
    {
        var (band, corner) = (new Node().AlongTop(100, inset: 10, margin: 20), Box(50, 30).Docked(Anchor.BottomRight, -5, 5));
        var parent = Box(400, 600).Pivoted(Anchor.BottomLeft).Add(band, corner);
        Show(parent);

        parent.Size = new(500, 800);

        // The band is 500 less two margins of 20 wide, and its bottom lies at 800 - 10 - 100 =
        // 690. The corner box starts at 500 - 5 - 50 = 445.
        Assert.Equal(new Rect(20, 690, 460, 100), band.WorldRect);
        Assert.Equal(new Rect(445, 5, 50, 30), corner.WorldRect);
    }

    [Fact]
    public void NestedGroupsSettleInOneFrameAndCloseUpAroundHiddenChildren()
    {
        Node[] boxes = [Box(100, 40), Box(50, 80), Box(200, 20)];
        var column = new Column(20) { Padding = new(5), Alignment = Anchor.TopLeft }
            .Add(new Node().With(new Unarranged()).Stretched(), new Row(10).Add(boxes[0], boxes[1]), boxes[2]);
        Show(column.Pivoted(Anchor.TopLeft));

        // Width is the widest child, 200, plus padding of 10. Height is 80 + 20 + 20 plus 10; the
        // unarranged node adds neither size nor spacing.
        Assert.Equal(new Vector2(210, 130), column.Node.Size);
        Assert.Equal([new(5, -65, 100, 40), new(115, -85, 50, 80), new Rect(5, -125, 200, 20)], boxes.Select(box => box.WorldRect));

        boxes[1].Active = false;
        Game.Step();
        // Without the box of height 80 the row shrinks to 40, so the column loses 40.
        Assert.Equal(new Vector2(210, 90), column.Node.Size);
        Assert.Equal(new Rect(5, -85, 200, 20), boxes[2].WorldRect);
    }

    [Fact]
    public void AGridFillsRowsFromTheTopLeftAndLeavesATweenedChildAlone()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => Box(100, 50)).ToArray();
        var grid = new Grid(columns: 3, spacing: 10).Add(cells);
        Show(grid);

        Assert.Equal(new Vector2(320, 110), grid.Node.Size);
        Assert.Equal([new(-110, 30), new(0, 30), new(110, 30), new(-110, -30), new Vector2(0, -30)], cells.Select(cell => cell.WorldPosition));

        // The grid must not pull the cell back to its slot during or after the tween.
        cells[0].MoveYTo(500, 0.1f);
        Game.Run(0.5f);
        Assert.Equal(500, cells[0].Y);
    }

    private static Node Box(float width, float height) => new Node().Sized(width, height);
}
