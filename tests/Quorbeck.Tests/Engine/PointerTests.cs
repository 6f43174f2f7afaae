/*
 * Checks which node a pointer press reaches and when it counts as a click. Buttons note their
 * names in Heard when clicked, so the expected text lists the taps that landed, in order, and a
 * tap that reached nothing leaves no trace. World coordinates have their origin at the middle of
 * the screen. Tests go through the harness's taps, or queue raw presses and releases when the
 * timing between frames matters, and some also compare the drawn pixels with what the pointer
 * hits.
 */
namespace Quorbeck.Tests.Engine;

public sealed class PointerTests : UITest
{
    [Fact]
    public void TheFrontmostCanvasAndTheLastChildTakeTheTap()
    {
        var front = Show(new Canvas(5), Button("front"));
        var upper = Button("upper");
        // The red shape lies over both buttons but is no raycast target, so it does not take their
        // taps.
        Show(Button("lower"), upper, new Shape(Red).Stretched());

        Game.TapAt(Vector2.Zero);
        front.TakesInput = false;
        Game.TapAt(Vector2.Zero);
        // A button that is not interactable still stops the tap, so this third tap is heard by
        // nobody. Once it no longer blocks raycasts, the fourth falls through to the lower one.
        upper.Node.Interactable = false;
        Game.TapAt(Vector2.Zero);
        upper.Node.BlocksRaycasts = false;
        Game.TapAt(Vector2.Zero);

        AssertHeard("front, upper, lower");
    }

    [Fact]
    public void AMaskHidesItsOverflowFromTheEyeAndThePointerAlike()
    {
        // The mask reaches from -100 to 100, so the button around x = 100 is cut in half: the
        // point at 50 shows and the one at 150 does not.
        Show(new Shape(Blue).Stretched(), new Mask().Sized(200).Add(Button("inside").At(100, 0).Add(new Shape(Red).Stretched())));

        Game.TapAt(new Vector2(150, 0));
        AssertHeard("");
        Game.Tap("inside");
        AssertHeard("inside");
        Assert.Equal([Red, Blue], ColorsAt(new(50, 0), new(150, 0)));
    }

    [Fact]
    public void ACutOutShadesAndBlocksAllButItsHole()
    {
        // The image is disabled so that it draws nothing over the gap; its rectangle alone marks
        // the hole.
        var hole = new Image { Enabled = false }.Sized(200, 100).At(0, 300);
        Show(new Shape(Red).Stretched(), Button("lit").At(0, 300), Button("dark"), new Cutout(Blue) { Hole = hole }.Stretched().Add(hole));

        Game.TapAt(Vector2.Zero);
        Game.Tap("lit");

        AssertHeard("lit");
        Assert.Equal([Red, Blue], ColorsAt(new(0, 300), new(0, 0)));
    }

    [Fact]
    public void AHitFollowsRotationAndScale()
    {
        Show(new Node().Scaled(2).Add(Button("turned").Rotated(90)));

        // Undoing the scale and the quarter turn, this point lies 75 from the button's centre
        // along its height, and (0, 190) lies 95 along its width. The first is outside and the
        // second inside.
        Game.TapAt(new Vector2(150, 0));
        AssertHeard("");
        Game.TapAt(new Vector2(0, 190));
        AssertHeard("turned");
    }

    // The screen's edges lie on whole pixels, so a pointer at the corner of an edge pixel is exactly on the edge, and a
    // press there went to whichever side the rounding fell: past the button on the one side, onto it from the letterbox.
    [Theory]
    [InlineData(401, 320)]
    [InlineData(333, 517)]
    [InlineData(1000, 301)]
    public void APressOnAnEdgePixelReachesWhatThatPixelShows(int width, int height)
    {
        Show(new Button(() => Heard.Add("edge")).Stretched().Add(new Shape(Red).Stretched()));
        Game.Resize(width, height);
        using var picture = Game.Picture();

        // The button fills the screen, so the first and last red pixels on the two middle lines
        // are the edges as drawn, whatever letterbox the window size brings.
        var row = Enumerable.Range(0, width).Select(x => picture[x, height / 2] == Red).ToList();
        var column = Enumerable.Range(0, height).Select(y => picture[width / 2, y] == Red).ToList();
        var (left, right, top, bottom) = (row.IndexOf(true), row.LastIndexOf(true), column.IndexOf(true), column.LastIndexOf(true));
        foreach (var pixel in new Vector2[] { new(left, height / 2), new(right, height / 2), new(width / 2, top), new(width / 2, bottom) })
        {
            // The start, middle and far end of a pixel must all hit what that pixel shows.
            foreach (var within in new[] { 0, 0.5f, 0.999f })
            {
                Assert.True(Raycast.Top(Screen.PointerToWorld(pixel + new Vector2(within))) is not null, $"{pixel} + {within} misses");
            }
        }

        // The pixels just outside must hit nothing. Where the picture reaches the window's border
        // there is no such pixel, so those points are filtered out.
        Vector2[] beside = [new(left - 1, height / 2), new(right + 1, height / 2), new(width / 2, top - 1), new(width / 2, bottom + 1)];
        Assert.All(
            beside.Where(pixel => pixel is { X: >= 0, Y: >= 0 } && pixel.X < width && pixel.Y < height),
            pixel => Assert.Null(Raycast.Top(Screen.PointerToWorld(pixel))));
    }

    [Fact]
    public void APressIsNoClickWhenItEndsElsewhereOrIsInterrupted()
    {
        Show(Button("a"), Button("b").At(0, 300));

        // The drag starts on one button and ends on the other, and the press after it is broken by
        // a pause before its release. Neither may click anything.
        Game.Drag(Vector2.Zero, new Vector2(0, 300));
        Game.Runtime.Input.PointerDown(Vector2.Zero);
        Game.Step();
        Game.Pause();
        Game.Resume();
        Game.Runtime.Input.PointerUp(Vector2.Zero);
        Game.Step();

        AssertHeard("");
    }

    /// <summary>The first tap opens a cover over the spot. The second, reported with it, began before the cover was there.</summary>
    [Fact]
    public void APressThatBeganBeforeSomethingAppearedPressesNothingOnIt()
    {
        var cover = Button("cover");
        var opener = Button("opener");
        opener.Clicked += () => cover.Node.Active = true;
        Show(opener, cover);
        cover.Node.Active = false;

        // Both taps are queued before any frame runs, so the second was made while the opener was
        // all there was to see.
        for (var tap = 0; tap < 2; tap++)
        {
            Game.Runtime.Input.PointerDown(Vector2.Zero);
            Game.Runtime.Input.PointerUp(Vector2.Zero);
        }

        Game.Step(4);
        AssertHeard("opener");

        // The window reports a press made while the frame that first showed the cover was still on its way.
        cover.Node.Active = false;
        // This tap shows the cover again. The press marked as older than the last frame is then
        // dropped, while the plain tap after it lands on the cover.
        Game.TapAt(Vector2.Zero);
        Game.Runtime.Input.PointerDown(Vector2.Zero, beganBeforeLastFrame: true);
        Game.Runtime.Input.PointerUp(Vector2.Zero);
        Game.Step(2);
        Game.TapAt(Vector2.Zero);
        AssertHeard("opener, cover");
    }

    [Fact]
    public void OnlySystemCanvasesTakeInputWhileTheGameIsSuspended()
    {
        Show(new Canvas { IsSystem = true }, Button("system"));
        // Its order of 9 puts this canvas in front, so it takes the tap once the game resumes;
        // while suspended it is passed over.
        Show(new Canvas(9), Button("game"));

        App.Suspend();
        Game.TapAt(Vector2.Zero);
        App.Resume();
        Game.TapAt(Vector2.Zero);

        AssertHeard("system, game");
    }

    [Theory]
    [InlineData("covered", "would land on Canvas/Veil")]
    [InlineData("away", "off screen")]
    [InlineData("disabled", "disabled")]
    [InlineData("missing", "there is none")]
    public void TheHarnessRefusesATapThatAPlayerCouldNotMake(string name, string reason)
    {
        var disabled = Button("disabled").At(0, 500);
        disabled.Interactable = false;
        // The veil reaches 150 from the centre and is made a raycast target so that it blocks the
        // first button. The one at 700 is beyond the screen's side, and the disabled one lies
        // clear of the veil, so each refusal has a single cause.
        Show(Button("covered"), Button("away").At(700, 0), disabled, new Shape(Red) { IsRaycastTarget = true }.Named("Veil").Sized(300));

        Assert.Contains(reason, Assert.Throws<HarnessException>(() => Game.Tap(name)).Message);
    }

    [Fact]
    public void TheHarnessWaitsForALabelledButtonToSlideIn()
    {
        var button = Button("slid").At(0, -2000).Add(new Text("Claim"));
        // A plain text with the same label stands in view from the start. The harness must pass it
        // over and wait for the one inside a button, which takes a second to arrive.
        Show(new Text("Claim").At(0, 600), button);
        button.MoveYTo(0, 1);

        Game.TapWhenReady("Claim");

        AssertHeard("slid");
    }
}
