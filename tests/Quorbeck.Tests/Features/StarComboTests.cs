/*
 * Exercises the star combo meter alone on a stage in the test scene, with a small configuration of
 * its own. Pick posts the pickup event with a world position, the meter reacts, and the tests
 * compare its texts, its score and the stored star count as game time runs. The first pickup of a
 * combo earns nothing; each further one within the window earns a star. The last test takes pieces
 * straight from the star pool.
 */
namespace Quorbeck.Tests.Features;

public sealed class StarComboTests : IDisposable
{
    /// <summary>
    /// A window of 5 seconds and three praises, short enough for the cases to lapse a combo and to
    /// run past the end of the list.
    /// </summary>
    private static readonly StarComboConfig s_config = new(5, ["Nice!", "Great!", "Super!"]);

    private readonly GameHarness _game = GameHarness.Launch();
    private readonly Node _stage;
    private readonly UIStarChest_ComboBox _meter;

    public StarComboTests()
    {
        _game.Step();
        // A leftover count is planted so that the 0 expected later shows it was reset by the time
        // the meter is ready.
        QBPlayerPrefsDefine.StarCollectedInLevel = 7;
        SceneLoader.Load((int)MySceneID.SceneTest);
        _game.Run(1);
        _stage = SceneLoader.Add(Kit.Screen("Stage", SortOrder.Screen + 1));
        _stage.Add(_meter = new UIStarChest_ComboBox(s_config));
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The window restarts at each pickup: gaps of 1 and 4.5 seconds add up to 5.5 yet still make
    /// combo 3. Praise goes by combo number and wraps, so combo 2 gets "Great!", 3 "Super!" and 4
    /// "Nice!" again. Gaps of 1, 6 and 2 make two combos of 2, whose stars add up to 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4f }, "Combo 2", 1, "Great!")]
    [InlineData(new[] { 6f }, "Combo 1", 0, null)]
    [InlineData(new[] { 1f, 4.5f }, "Combo 3", 2, "Super!")]
    [InlineData(new[] { 1f, 1f, 1f }, "Combo 4", 3, "Nice!")]
    [InlineData(new[] { 1f, 6f, 2f }, "Combo 2", 2, "Great!")]
    public void Pickups_within_the_window_make_a_combo_whose_first_pickup_flies_no_star(float[] gaps, string shown, int stars, string? praised)
    {
        Pick(new(100, 50));
        foreach (var gap in gaps)
        {
            _game.Run(gap);
            Pick(new(100, 50));
        }

        _game.Run(0.3f);
        Assert.Equal((shown, stars, stars), (ComboText, _meter.ScoreEarned, QBPlayerPrefsDefine.StarCollectedInLevel));
        Assert.Equal(praised, Praised());

        // The score and stored count are right at once; the counter text is read a second later,
        // once the star has had time to fly.
        _game.Run(1);
        Assert.Equal($"{stars}", CounterText);
    }

    [Fact]
    public void A_lapsed_combo_shows_nought_with_an_empty_bar_and_the_next_pickup_starts_over()
    {
        Assert.Equal((0, "Combo 0"), (QBPlayerPrefsDefine.StarCollectedInLevel, ComboText));
        Pick(default);
        _game.Run(2.5f);
        // Half of the 5 seconds has gone, so the bar is about half full; the next 2.6 bring the
        // total to 5.1, just past the window.
        Assert.InRange(Bar.FillAmount, 0.45f, 0.55f);

        _game.Run(2.6f);
        Assert.Equal(("Combo 0", 0, 0f), (ComboText, _meter.CurrentCombo, Bar.FillAmount));

        Pick(default);
        _game.Run(0.1f);
        Assert.Equal(("Combo 1", 0), (ComboText, _meter.ScoreEarned));
    }

    [Fact]
    public void A_pickup_without_a_place_flies_from_the_combo_text_and_is_praised_at_the_world_origin()
    {
        // Two calls are needed because the first pickup flies no star. No step follows, so the
        // star is still at its starting place.
        _meter.Test();
        _meter.Test();
        var star = Assert.Single(_game.Find("StarPool").Children, child => child is { Name: "Star", Active: true });
        var praise = Assert.Single(_game.Find("Compliments", _meter).Children, child => child.Active);

        AssertNear(_game.Find(ComboText).WorldPosition, star.WorldPosition);
        AssertNear(Vector2.Zero, praise.WorldPosition);
    }

    [Fact]
    public void A_pool_hands_out_idle_pieces_first_and_takes_a_piece_back_once()
    {
        var pool = _game.Find<UI_StarChestComboPoolFx>();
        Node[] prefilled = [pool.GetStar(), pool.GetStar(), pool.GetStar()];
        pool.ReturnStar(prefilled[1], 100).Forget();
        // The second return of the same piece must be logged and dropped. Had it been stored
        // twice, the second GetStar below would hand out that piece again and not a new copy.
        pool.ReturnStar(prefilled[1], 200).Forget();
        _game.Run(0.3f);

        Assert.Single(_game.LogLines, line => line.Contains("Star already had in pool container", StringComparison.Ordinal));
        Assert.False(prefilled[1].Active);
        Assert.Same(prefilled[1], pool.GetStar());
        var copy = pool.GetStar();
        Assert.True(copy is { Active: true, Parent.Name: "StarPool" } && !prefilled.Contains(copy));
    }

    private string ComboText => _game.VisibleTexts(_meter).Single(text => text.StartsWith("Combo", StringComparison.Ordinal));

    private string CounterText => _game.VisibleTexts(_game.Find("Stars")).Single();

    private Shape Bar => _game.Find("Bar", _meter).Children[0].Require<Shape>();

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.5f, $"Expected {expected} but found {actual}.");

    /// <summary>
    /// Praises scaled to half size or less are passed over; two larger ones at once would make
    /// SingleOrDefault throw.
    /// </summary>
    private string? Praised() =>
        _game.Find("Compliments", _meter).Children.SingleOrDefault(praise => praise.Active && praise.Scale.X > 0.5f)?.Require<Text>().Value;

    private void Pick(Vector2 onStage) => EventDispatcher.Instance.PostEvent(GameEventID.OnGetStar, _stage.ToWorld(onStage));
}
