/*
 * Checks the diagonal wipe by its colours on screen, its material keywords and its progress, and
 * then the manager that uses it to change scenes. Place lays a red wipe over a blue background, so
 * red at a corner means covered and blue means open. Progress runs from 0, fully open, to 1, fully
 * covered. The wipe tests step the game themselves, since progress moves with the frames.
 */
using Quorbeck.Tests.Engine;
using static Quorbeck.Game.Shell.DiagonalTileWipe;

namespace Quorbeck.Tests.Shell;

public sealed class TileWipeTests : UITest
{
    private static readonly Vector2 TopRight = new(480, 900);
    private static readonly Vector2 BottomLeft = new(-480, -900);

    /// <summary>
    /// Rotation is held to 0 to 90 and speed to 0.5 to 3. The first two rows leave both ranges at
    /// opposite ends, and the last passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(120, 0.1f, 90, 0.5f)]
    [InlineData(-5, 10, 0, 3)]
    [InlineData(30, 2, 30, 2)]
    public void TheSettersKeepToTheirRanges(float rotation, float speed, float expectedRotation, float expectedSpeed)
    {
        var wipe = Place();
        wipe.SetTileRotation(rotation);
        wipe.SetWaveSpeed(speed);

        Assert.Equal((expectedRotation, expectedSpeed), (wipe.TileRotation, wipe.WaveSpeed));
    }

    [Fact]
    public void HalfWayTheSweepCoversItsStartingCornerOnlyAndTogglingTwiceTurnsItBack()
    {
        var wipe = Place();
        var keywords = wipe.Node.Require<ShaderImage>().Material!;
        wipe.SetProgress(0.5f);
        // At half progress the sweep has passed the top right corner but not reached the bottom
        // left.
        Assert.Equal([Red, Blue], Shades(ColorsAt(TopRight, BottomLeft)));

        wipe.ToggleDirection();
        // Toggling swaps the covered corner while progress stays at 0.5. Exactly one of the two
        // direction keywords may be on, so the old one must go off as the new one comes on.
        Assert.Equal([Blue, Red], Shades(ColorsAt(TopRight, BottomLeft)));
        Assert.Equal((false, true), (keywords.IsKeywordEnabled(KEYWORD_TOP_RIGHT), keywords.IsKeywordEnabled(KEYWORD_BOTTOM_LEFT)));

        wipe.ToggleDirection();
        Assert.Equal(WipeDirection.TopRightToBottomLeft, wipe.Direction);
        Assert.Equal((true, false), (keywords.IsKeywordEnabled(KEYWORD_TOP_RIGHT), keywords.IsKeywordEnabled(KEYWORD_BOTTOM_LEFT)));

        wipe.SetProgress(1.4f);
        Assert.Equal(1, wipe.Progress);
        Assert.Equal([Red, Red], Shades(ColorsAt(TopRight, BottomLeft)));
        wipe.SetProgress(0);
        Assert.Equal([Blue, Blue], Shades(ColorsAt(TopRight, BottomLeft)));
    }

    [Fact]
    public void AWipeKeepsItsCurveWithinItsEndsAndCallsBackOnceAtItsEnd()
    {
        var wipe = Place();
        // The curve rises above 1 and falls below 0 on its way, so raw values would leave the
        // range that progress must keep.
        wipe.TransitionCurve = new(new(0, 0), new(0.3f, 1.5f), new(0.6f, -0.5f), new(1, 1));
        List<float> seen = [];

        wipe.WipeIn(() => Heard.Add($"in at {wipe.Progress}"));
        for (var frame = 0; frame < 90; frame++)
        {
            seen.Add(wipe.Progress);
            Game.Step();
        }

        AssertHeard("in at 1");
        Assert.All(seen, progress => Assert.InRange(progress, 0, 1));
        Assert.Contains(1, seen);
        // The first value is skipped because it was recorded before any frame ran. A later 0 shows
        // that the dip below zero was reached and held at the end of the range.
        Assert.Contains(0, seen.Skip(1));
    }

    [Fact]
    public void ANewWipeReplacesTheOneRunningEvenWhenACallbackStartedIt()
    {
        var wipe = Place();
        wipe.WipeIn(() => wipe.WipeOut(() => Heard.Add("out")));
        // By now the first wipe has ended and its callback has started the wipe out, which is
        // still running. The new wipe must cancel it, so "out" is never heard.
        Game.Run(1.5f);

        wipe.WipeIn(() => Heard.Add("in"));
        Game.Run(2);

        AssertHeard("in");
        Assert.Equal(1, wipe.Progress);
    }

    [Fact]
    public void TheManagerRevealsChangesScenesUnderHalfACoverAndIsTheOnlyOne()
    {
        // Both scenes create a manager, so the second load brings a rival that must give way to
        // the first.
        SceneLoader.Register(new Scene(0, "First", () => [TileWipeSceneManager.Create()]), new Scene(1, "Second", () => [TileWipeSceneManager.Create()]));
        SceneLoader.Load(0);
        Game.Step();
        var manager = TileWipeSceneManager.Instance!;
        var wipe = manager.TileWipe!;
        // The manager starts fully covered and then opens by itself, which the 2 s below leave
        // time for.
        Assert.Equal(1, wipe.Progress);
        Game.Run(2);
        Assert.Equal(0, wipe.Progress);

        (wipe.TransitionDuration, manager.AutoReverseDirection) = (2, true);
        // The handler records progress and direction at the moment the scene changes. The change
        // comes at half cover with the direction already reversed, and by the end it has been
        // reversed back.
        SceneLoader.ActiveSceneChanged += (_, scene) => Heard.Add($"{scene.Name} under {wipe.Progress:0.0} from {wipe.Direction}");
        manager.LoadScene("Second");
        Game.Run(5);

        AssertHeard($"Second under 0.5 from {WipeDirection.BottomLeftToTopRight}");
        Assert.Equal((0, WipeDirection.TopRightToBottomLeft), (wipe.Progress, wipe.Direction));
        Assert.Equal([manager], SceneLoader.FindAll<TileWipeSceneManager>());
        Assert.Same(manager, TileWipeSceneManager.Instance);
    }

    /// <summary>Names the colours as red, the wipe's, or blue, what lies behind it.</summary>
    private static Color[] Shades(Color[] colors) => [.. colors.Select(color => color.R > 0.6f && color.B < 0.4f ? Red : color.B > 0.9f && color.R < 0.1f ? Blue : color)];

    private DiagonalTileWipe Place()
    {
        var wipe = DiagonalTileWipe.Create();
        wipe.WipeColor = Red;
        // The wipe is passed after the blue shape so that it is drawn over it.
        Show(new Shape(Blue).Stretched(), wipe);
        return wipe;
    }
}
