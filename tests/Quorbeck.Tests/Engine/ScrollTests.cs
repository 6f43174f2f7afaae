/*
 * Checks scrolling by drag, fling, wheel and code, and a list that reuses its cells. Tests act
 * through Game as a player would and then read the view's offset or the texts in sight; button
 * clicks arrive in Heard.
 */
namespace Quorbeck.Tests.Engine;

public sealed class ScrollTests : UITest
{
    [Fact]
    public void ADragMovesTheContentWithThePointerAndClicksNothing()
    {
        var view = ShowTwentyRows();

        Game.Drag(view, new Vector2(80, 150));
        Game.Run(1);

        // The sideways 80 is ignored because the view scrolls only vertically.
        AssertNear(new(0, 150), view.Offset);
        AssertHeard("");
    }

    [Fact]
    public void AFlingGlidesOnUntilAPressCatchesIt()
    {
        var view = ShowTwentyRows();

        Game.Drag(view, new Vector2(0, 200), seconds: 0.1f, fling: true);
        Game.Run(0.2f);
        // The pointer is pressed and not released, so the offset read right after it must hold for
        // the next second.
        Game.Runtime.Input.PointerDown(Vector2.Zero);
        var caught = view.Offset;
        Game.Run(1);

        // The stroke alone accounts for 200, so 300 or more shows that the content glided on after
        // release.
        Assert.InRange(caught.Y, 300, view.Range.Y);
        AssertNear(caught, view.Offset);
    }

    [Theory]
    [InlineData(-400, 0)]
    [InlineData(900, 1500)]
    public void TheContentSpringsBackFromPastEitherEnd(float stroke, float rest)
    {
        var view = ShowTwentyRows();

        Game.Drag(view, new Vector2(0, stroke), seconds: 0.1f, fling: true);
        // Twenty rows of 100 in a view of 500 leave a range of 1500, which is where the long
        // stroke has to settle.
        Game.Run(3);

        AssertNear(new(0, rest), view.Offset);
    }

    [Fact]
    public void TheWheelStopsAtTheEndsAndServesASidewaysStrip()
    {
        var strip = new ScrollView(new Node().Sized(1000, 100)) { Horizontal = true }.Sized(400, 100);
        Show(strip);
        Game.Run(1);

        Game.Wheel(strip, -100);
        Game.Run(1);
        Assert.Equal(1, strip.NormalizedX, 0.001f);
        Game.Wheel(strip, 100);
        Game.Run(1);
        Assert.Equal(0, strip.NormalizedX, 0.001f);
    }

    [Fact]
    public void ARowOutOfSightCanBeTappedOnlyAfterScrollingToIt()
    {
        ShowTwentyRows();
        Assert.False(Game.CanTap("row 17"));

        Game.ScrollTo(Game.Find("row 17"));
        Game.Tap("row 17");

        AssertHeard("row 17");
    }

    [Fact]
    public void ARecyclingListReusesAFewCellsAndSurvivesShrinking()
    {
        var source = new Numbers { Count = 1000 };
        var list = new RecyclingList { Vertical = true, Spacing = 10, Source = source }.Sized(300, 500);
        Show(list);
        list.Reload();

        Game.ScrollUntil(list, () => Game.Shows("#40"));
        list.NormalizedY = 1;
        Game.Step();
        // Five cells of 100 with gaps of 10 take 540, so #995 is partly cut off but still in
        // sight. Sorting makes the order of reused cells irrelevant.
        Assert.Equal(["#995", "#996", "#997", "#998", "#999"], Game.VisibleTexts().Order());
        // The view's lower edge is at -250 and a cell is 100 high, so the last one is centred at
        // -200.
        Assert.Equal(-200, Game.Find("#999").WorldPosition.Y, 0.1f);
        Assert.InRange(list.Content.Children.Count, 5, 6);

        source.Count = 2;
        // The old position lies far past the end of two cells, so keeping it must fall back to the
        // start, with #0 centred at 250 - 50 = 200.
        list.Reload(keepPosition: true);
        Game.Step();
        Assert.Equal(["#0", "#1"], Game.VisibleTexts().Order());
        Assert.Equal(200, Game.Find("#0").WorldPosition.Y, 0.1f);
    }

    private ScrollView ShowTwentyRows()
    {
        var rows = new Column().Docked(Anchor.Top).Add([.. Enumerable.Range(0, 20).Select(i => Button($"row {i}"))]);
        var view = new ScrollView(rows) { Vertical = true }.Sized(200, 500);
        Show(view);
        return view;
    }

    private sealed class Numbers : IListSource
    {
        private readonly Template<NumberCell> _template = Template.Of<NumberCell>();

        public int Count { get; set; }

        public int GetNumberOfCells(RecyclingList scroller) => Count;

        public float GetCellViewSize(RecyclingList scroller, int dataIndex) => 100;

        public ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
        {
            var cell = scroller.GetCellView(_template);
            // The cell may have shown another number before, so the label is set on each request.
            cell.Label.Value = $"#{dataIndex}";
            return cell;
        }
    }

    private sealed class NumberCell : ListCell
    {
        public Text Label { get; } = new();

        protected override Node Layout() => new Node().Add(Label.Stretched());
    }
}
