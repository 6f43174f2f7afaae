/*
 * Checks what ends up in pixels: letterboxing, camera captures, cached rasters, partial redraws,
 * batched copies and pictures read from files. Tests put nodes up with Show, advance the game, and
 * then read either Game.Picture or a buffer that a Renderer.OnCpu window draws into. A renderer
 * kept over several frames redraws only what changed, so it must be given the same buffer each
 * time, and those buffers are pinned because only their address is handed over. Raster tests must
 * draw as well as step, since drawing is what asks for a raster.
 */
using System.Runtime.InteropServices;

namespace Quorbeck.Tests.Engine;

public sealed class RenderingTests : UITest
{
    [Fact]
    public void AWindowOfAnotherShapeIsLetterboxedAndNeverStretched()
    {
        Show(new Shape(Red).Stretched());

        Game.Resize(400, 320);
        using var picture = Game.Picture();

        var row = Enumerable.Range(0, 400).Select(x => picture[x, 160]).ToList();
        // At a height of 320 the 9:16 screen is 320 * 9 / 16 = 180 pixels wide, which leaves (400
        // - 180) / 2 = 110 on either side, so red fills columns 110 to 289.
        Assert.Equal((110, 289), (row.IndexOf(Red), row.LastIndexOf(Red)));
        Assert.Equal(Renderer.Letterbox, row[0]);
    }

    // A screen edge inside a pixel leaves that pixel to whichever drawing reaches it, and the GL and CPU surfaces
    // settle it differently, so that a shade over the whole screen showed a light seam on the one and not the other.
    [Theory]
    [InlineData(300, 300, 300, 300)]
    [InlineData(540, 960, 333, 517)]
    [InlineData(540, 960, 401, 320)]
    [InlineData(1280, 720, 1000, 301)]
    public void TheScreensEdgesFallOnWholePixels(int width, int height, int resizedWidth, int resizedHeight)
    {
        Game.Resize(width, height);
        // The screen takes its shape from the window only when a scene starts, so the restart
        // fixes the first shape and the second resize then has to letterbox it.
        Game.Restart();
        Game.Resize(resizedWidth, resizedHeight);
        var window = new Vector2(resizedWidth, resizedHeight);
        var toPixels = Screen.WorldToPixels(window);

        // World Y points up while pixel rows run down, so the top left corner has a negative X and
        // a positive Y.
        var (topLeft, bottomRight) = (Vector2.Transform(Screen.Size * new Vector2(-0.5f, 0.5f), toPixels), Vector2.Transform(Screen.Size * new Vector2(0.5f, -0.5f), toPixels));
        foreach (var edge in new[] { topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y })
        {
            Assert.Equal(MathF.Round(edge), edge, 0.001f);
        }

        // This is the right margin less the left, and the bottom less the top. Whole pixels cannot
        // halve an odd remainder, so a difference of one is allowed.
        var margins = (window - bottomRight) - topLeft;
        Assert.True(MathF.Abs(margins.X) <= 1 && MathF.Abs(margins.Y) <= 1, $"{topLeft} to {bottomRight} is not in the middle of {window}");
        Assert.True(topLeft.X >= 0 && topLeft.Y >= 0 && bottomRight.X <= window.X && bottomRight.Y <= window.Y);
    }

    [Fact]
    public void ACameraCapturesOnlyItsSubjectsUprightOnOrOffTheMainThreadAndThePictureSurvivesEncoding()
    {
        var subject = new Shape(Red).Sized(100).At(5050, 50);
        // The view reaches 100 units each way from (5000, 0), so 20 pixels cover 200 units at 10
        // units a pixel. The subject spans 5000 to 5100 across and 0 to 100 up, which is the upper
        // right quarter.
        var camera = new Camera { Subjects = [subject], OrthographicSize = 100, Target = new(20, 20) }.At(5000, 0);
        // The blue shape fills the whole view but is not among the subjects, so it would show in
        // the clear pixels if the camera drew everything.
        SceneLoader.Add(new Node().Add(subject, new Shape(Blue).Sized(200).At(5000, 0), camera));
        Game.Step();

        using var capture = camera.Capture();
        using var decoded = Texture.Decode(capture.EncodePng())!;
        using var rendered = Game.Await(camera.CaptureInBackground(), inRealTime: true);

        // Texture rows count from the bottom: pixel (15, 15) lies near world (5055, 55), inside
        // the subject. A picture upside down would have its red at (15, 5) instead.
        Assert.Equal([Red, Color.Clear, Color.Clear], new[] { decoded[15, 15], decoded[5, 15], decoded[15, 5] });
        Assert.True(rendered.Bytes.SequenceEqual(capture.Bytes));
        Assert.Null(Texture.Decode("not a picture"u8));
    }

    [Fact]
    public void TheArtCacheKeepsToItsBoundAndRedrawsWhatItDropped()
    {
        const long Bound = 1 << 20;
        var image = new Image("ui/icons/coin").Sized(400);
        Show(image);
        // The colour is taken before the budget shrinks, as the reference for the coin that is
        // redrawn at the end.
        var (budget, first) = (Art.Budget, ColorsAt(Vector2.Zero));
        Art.Budget = Bound;
        try
        {
            foreach (var file in Content.Files("ui/icons", "*.svg").Take(20))
            {
                // Sprites are loaded by a path without its extension, as "ui/icons/coin" is, so
                // ".svg" is cut off. The drawing that follows makes the cache hold a raster of
                // this icon.
                image.Sprite = Sprite.Load(Path.ChangeExtension(file, null));
                Game.Picture().Dispose();
            }

            // The cache may exceed its bound by one raster of 200 by 200 pixels at four bytes
            // each, or 160000 bytes. The lower limit of 1 rules out a cache that passes by holding
            // nothing.
            Assert.InRange(Art.Bytes, 1, Bound + 200 * 200 * 4);
            image.Sprite = Sprite.Load("ui/icons/coin");
            Assert.Equal(first, ColorsAt(Vector2.Zero));
        }
        finally
        {
            // Put back even when an assertion fails, so that the small bound does not carry over
            // into other tests.
            Art.Budget = budget;
        }
    }

    [Fact]
    public void ACoarseRasterThatAFinerOneStandsInForIsLetGoButAFinerOrUnshownOneStays()
    {
        // A sprite of this test's own, as other tests leave rasters of the shared drawings behind.
        using var pixels = new Texture(200, 200);
        pixels.Bytes.Fill(255);
        var image = new Image(Sprite.FromTexture(pixels)).Sized(400).Scaled(0.25f);
        Show(image);
        // This is the sprite's live list, not a snapshot: the counts below change as rasters come
        // and go.
        var rasters = image.Sprite!.Rasters.All;
        Game.Picture().Dispose();
        var small = rasters.Single();

        image.Scaled(1);
        // Long enough for the finer raster to arrive and for the coarse one, no longer needed, to
        // be let go.
        ShowFor(2.5f);
        var large = Assert.Single(rasters);
        // The scale went from 0.25 to 1, so the new raster should be about four times as wide;
        // three leaves room for rounding.
        Assert.True(large.Width > small.Width * 3);

        // Shown small again, the large raster is finer and stays; a raster ordered for a later capture stays unshown.
        image.Scaled(0.25f);
        Game.Picture().Dispose();
        // Half the density of the last raster is a size that no drawing here asks for, so this one
        // exists without ever being shown.
        Art.Prepare(image.Sprite, rasters[^1].Density / 2);
        Game.WaitInRealTime(() =>
        {
            Game.Picture().Dispose();
            return rasters.Count == 3;
        });
        // The same span was enough to drop the coarse raster above, so three rasters still
        // standing means that none was let go.
        ShowFor(2.5f);
        Assert.Equal(3, rasters.Count);
        Assert.Contains(large, rasters);
    }

    [Fact]
    public void AWindowDrawnOnlyWhereFramesDifferShowsWhatAWholeDrawingShowsAndAStillOneDrawsNothing()
    {
        using var pattern = new Texture(64, 64);
        for (var i = 0; i < pattern.Bytes.Length; i++)
        {
            // Every fourth byte is alpha and stays opaque. The others step by 7 and wrap at 251,
            // giving 0, 7, 14 and then 28, 35, 42, so neighbouring pixels differ and a picture
            // drawn slightly out of place shows.
            pattern.Bytes[i] = (byte)(i % 4 == 3 ? 255 : i * 7 % 251);
        }

        var art = Sprite.FromTexture(pattern);
        var mover = new Shape(Red, 20).Sized(80);
        var label = new Text("0") { OutlineColor = Blue };
        var gradient = new Shape(Blue) { BottomColor = Red }.Sized(120).At(-200, -300);
        var blinking = new Image(art).Sized(64).At(200, 300);
        var clipped = new Node().Sized(100).At(-150, 250).With(new Mask());
        var inClip = new Image(art).Sized(64);
        var bar = new Shape(Blue.WithAlpha(0.5f), 30).Sized(300, 60).At(0, 100);
        Show(new Image(art).Sized(64).At(0, 180), mover, bar, label, gradient, blinking, clipped.Add(inClip));

        // Art that arrived between the two drawings of a frame would tell them apart.
        Game.Picture().Dispose();
        using var window = Renderer.OnCpu();
        var (width, height, stride) = (Screen.Width, Screen.Height, 4 * Screen.Width);
        // Marshal.UnsafeAddrOfPinnedArrayElement does not pin anything itself, so the arrays are
        // allocated pinned; otherwise the collector could move them while the renderer writes.
        var (kept, whole) = (GC.AllocateArray<byte>(stride * height, pinned: true), GC.AllocateArray<byte>(stride * height, pinned: true));
        List<PixelArea> changes = [];
        for (var frame = 0; frame < 60; frame++)
        {
            // One change a frame, each alone, so that a change left out of the comparison goes unseen.
            switch (frame % 6)
            {
                case 0:
                    mover.At(-250 + (9 * frame), 40 + (3 * frame));
                    break;
                case 1:
                    bar.Color = (frame % 4 < 2 ? Red : Blue).WithAlpha(0.5f);
                    break;
                case 2:
                    bar.Sized(300 + (frame % 4 * 20), 60);
                    label.Value = $"{frame}";
                    break;
                case 3:
                    // The mask reaches 50 units from its centre and the image 32 from its own. At
                    // frame 39 the image is at x = 78, so only the strip from 46 to 50 is left
                    // inside the clip.
                    inClip.At(frame * 2 % 90, 30);
                    break;
                case 4:
                    gradient.BottomColor = new Color(frame / 60f, 0.5f, 0);
                    break;
                default:
                    blinking.Node.Active = !blinking.Node.Active;
                    break;
            }

            Game.Step();
            // The buffer still holds the previous frame, and only the returned area is painted
            // over it. Anything missed stays stale and shows in the comparison.
            changes.Add(window.DrawToPixels(Marshal.UnsafeAddrOfPinnedArrayElement(kept, 0), width, height, stride));
            // A new renderer has no earlier frame to compare with, so it draws the whole window
            // and gives the reference.
            using (var fresh = Renderer.OnCpu())
            {
                fresh.DrawToPixels(Marshal.UnsafeAddrOfPinnedArrayElement(whole, 0), width, height, stride);
            }

            Assert.True(kept.AsSpan().SequenceEqual(whole), $"The window differs from a whole drawing in frame {frame}.");
        }

        // Without this, a renderer that redrew everything in each frame would pass as well: at
        // least one change must cover less than a quarter of the window.
        Assert.Contains(changes, change => !change.IsEmpty && change.Width * change.Height < width * height / 4);
        for (var frame = 0; frame < 20; frame++)
        {
            Game.Step();
            changes.Add(window.DrawToPixels(Marshal.UnsafeAddrOfPinnedArrayElement(kept, 0), width, height, stride));
        }

        // Only the last of the still frames has to be empty; the earlier ones may still settle.
        Assert.True(changes[^1].IsEmpty);
        Assert.True(kept.AsSpan().SequenceEqual(whole));
    }

    [Fact]
    public void TheChangedAreaAndTheEdgesBetweenStripsCutThroughNoSmoothedDraw()
    {
        // Begin opens a frame, and Changed compares the draws logged since then with those of the
        // frame before.
        var log = new DrawLog();
        log.Begin();
        log.Add(1, new Rect(0, 100, 50, 20), isSmoothed: false);
        log.Add(2, new Rect(0, 300, 50, 100), isSmoothed: true);
        log.Begin();
        log.Add(1, new Rect(0, 100, 50, 20), isSmoothed: false);
        log.Add(2, new Rect(0, 300, 50, 100), isSmoothed: true);
        Assert.True(log.Changed(540, 960).IsEmpty);

        // A draw that changes at rows 290 to 310 widens the area past the smoothed one that it overlaps, and no further.
        log.Begin();
        log.Add(1, new Rect(0, 100, 50, 20), isSmoothed: false);
        log.Add(3, new Rect(0, 290, 50, 20), isSmoothed: false);
        log.Add(2, new Rect(0, 300, 50, 100), isSmoothed: true);
        // The new draw covers rows 290 to 310 and gets a margin of 2, hence the top at 288 and the
        // width of 52. It overlaps the smoothed draw, so the area runs on to that one's end at 288
        // + 112 = 400. The unchanged draw at row 100 stays out.
        Assert.Equal(new PixelArea(0, 288, 52, 112), log.Changed(540, 960));
        // A row on the edge of the smoothed draw, such as 300, cuts nothing and is kept, while 350
        // lies inside and moves on to 400.
        Assert.Equal([299, 300, 400, 401], new[] { 299, 300, 350, 401 }.Select(row => log.RowClearOfSmoothed(row, 288, 401)));
        // Rows 301 to 399 all lie inside the smoothed draw, so there is no row to give and the
        // answer is -1.
        Assert.Equal(-1, log.RowClearOfSmoothed(350, 301, 399));
    }

    [Fact]
    public void AScreenAtRestAllocatesNothing()
    {
        var icon = new Image("ui/icons/coin");
        var rows = new Column().Add(icon, Button("button").Add(new Text("Play")), new Shape(Red, 20).Sized(100));
        Show(new ScrollView(rows) { Vertical = true }.Sized(500));
        // The endless tween keeps something changing, so the measured second covers animation and
        // layout rather than an idle loop.
        icon.ScaleTo(1.1f, 0.2f).Looped(type: LoopType.Yoyo);
        // The first second takes the one-time costs, such as filling caches and growing lists, so
        // that the next one measures only the steady state.
        Game.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void APictureThatSwellsNowAndThenIsMadeSharpOnlyWhereItStops()
    {
        using var pixels = new Texture(200, 200);
        pixels.Bytes.Fill(255);
        var image = new Image(Sprite.FromTexture(pixels)).Sized(300);
        Show(image);
        var rasters = image.Sprite!.Rasters.All;
        using var window = Renderer.OnCpu();
        var buffer = GC.AllocateArray<byte>(4 * Screen.Width * Screen.Height, pinned: true);
        Game.Picture().Dispose();
        var atRest = Assert.Single(rasters).Width;

        // Two slow swells, each with a long crest, and then a stop at a size of its own.
        for (var frame = 0; frame < 240; frame++)
        {
            // Each swell takes 54 of 120 frames and peaks at 1.12 in frame 27; from frame 54 on, t
            // is 1 or more and the scale rests at 1.
            var t = frame % 120 / 54f;
            image.Scaled(1 + (t < 1 ? 0.12f * MathF.Sin(t * MathF.PI) : 0));
            Draw();
        }

        image.Scaled(1.5f);
        Game.WaitInRealTime(() =>
        {
            Draw();
            return rasters.Exists(raster => raster.Width >= atRest * 1.45f);
        });

        // A raster made for a crest would be up to 1.12 times as wide as the one at rest and fall
        // in this gap. The one for the final scale of 1.5 lies above it.
        Assert.DoesNotContain(rasters, raster => raster.Width > atRest * 1.03f && raster.Width < atRest * 1.45f);

        void Draw()
        {
            Game.Step();
            window.DrawToPixels(Marshal.UnsafeAddrOfPinnedArrayElement(buffer, 0), Screen.Width, Screen.Height, 4 * Screen.Width);
        }
    }

    [Fact]
    public void CopiesDrawnTogetherLookAsTheyDoDrawnOneByOne()
    {
        var coin = Sprite.Load("ui/icons/coin");
        // The nodes stand half a screen apart, so a pixel in the left half and the one half a
        // width further right show the same spot of the drawing.
        var together = new Node().Sized(400).At(-Screen.Size.X / 4, 0).With(new Copies(coin, together: true));
        var oneByOne = new Node().Sized(400).At(Screen.Size.X / 4, 0).With(new Copies(coin, together: false));
        Show(together, oneByOne);
        Game.Picture().Dispose();
        using var window = Renderer.OnCpu();
        var buffer = GC.AllocateArray<byte>(4 * Screen.Width * Screen.Height, pinned: true);
        window.DrawToPixels(Marshal.UnsafeAddrOfPinnedArrayElement(buffer, 0), Screen.Width, Screen.Height, 4 * Screen.Width);

        // The two halves of the window, side by side, differ only where edges are sampled a little differently.
        var (width, half) = (Screen.Width, Screen.Width / 2);
        var (difference, painted) = (0L, 0);
        for (var y = 0; y < Screen.Height; y++)
        {
            for (var x = 0; x < half; x++)
            {
                var (left, right) = (4 * (y * width + x), 4 * (y * width + x + half));
                // The first pixel serves as the background colour. A spot counts when either half
                // differs from it, so a copy missing on one side adds to the difference.
                if (!buffer.AsSpan(left, 4).SequenceEqual(buffer.AsSpan(0, 4)) || !buffer.AsSpan(right, 4).SequenceEqual(buffer.AsSpan(0, 4)))
                {
                    painted++;
                    for (var channel = 0; channel < 3; channel++)
                    {
                        difference += Math.Abs(buffer[left + channel] - buffer[right + channel]);
                    }
                }
            }
        }

        // Checked before the average, which would otherwise pass or divide by zero on an empty
        // drawing.
        Assert.True(painted > 1000, "the copies drew nothing");
        // The mean difference per colour channel, out of 255; alpha is not counted.
        Assert.InRange(difference / (3.0 * painted), 0, 3);
    }

    [Fact]
    public void APictureFileThatReadsIsShownAndOnePastASaneSizeIsNot()
    {
        using var halves = new Texture(640, 400);
        for (var x = 0; x < halves.Width; x++)
        {
            for (var y = 0; y < halves.Height; y++)
            {
                halves[x, y] = x < halves.Width / 2 ? Red : Blue;
            }
        }

        var png = WriteFile("halves.png", halves.EncodePng());
        var jpeg = WriteFile("halves.jpg", halves.EncodeJpeg(90));

        // The frame that a JPEG gives its size in, with its height and width set to 20000 each.
        var bytes = halves.EncodeJpeg(90);
        // FF C0 marks the frame header. Two bytes of marker, two of length and one of precision
        // come before the height and width, hence the offset of 5, and 0x4E20 is 20000.
        var frame = bytes.AsSpan().IndexOf([(byte)0xFF, (byte)0xC0]);
        bytes.AsSpan(frame + 5, 4).Fill(0);
        (bytes[frame + 5], bytes[frame + 6], bytes[frame + 7], bytes[frame + 8]) = (0x4E, 0x20, 0x4E, 0x20);
        var huge = WriteFile("huge.jpg", bytes);
        var garbage = WriteFile("garbage.jpg", "not a picture"u8.ToArray());

        foreach (var file in new[] { png, jpeg })
        {
            using var small = Sprite.FromFile(file).ToTexture(32, 20);
            // JPEG is lossy, so channels are rounded to 0 or 1. Columns 3 and 28 lie well away
            // from the seam at 16, where scaling blends the colours.
            Assert.Equal([Red, Blue], new[] { small[3, 10], small[28, 10] }.Select(color => new Color(MathF.Round(color.R), MathF.Round(color.G), MathF.Round(color.B))));
        }

        Assert.Equal([true, true, false, false, false], new[] { png, jpeg, huge, garbage, png + ".gone" }.Select(Sprite.CanShowFile));
        // A file that cannot be shown still yields a texture of the size asked for, with clear
        // pixels, rather than throwing.
        using var nothing = Sprite.FromFile(huge).ToTexture(8, 8);
        Assert.All(Enumerable.Range(0, 8), x => Assert.Equal(Color.Clear, nothing[x, 4]));

        string WriteFile(string name, byte[] contents)
        {
            var path = Path.Combine(Game.DataFolder, name);
            File.WriteAllBytes(path, contents);
            return path;
        }
    }

    /// <summary>Plays for a while, drawing the screen four times a second.</summary>
    private void ShowFor(float seconds)
    {
        // 2.5 seconds make ten rounds; 0.25 adds up exactly in binary, so rounding brings no
        // eleventh.
        for (var shown = 0f; shown < seconds; shown += 0.25f)
        {
            Game.Run(0.25f);
            Game.Picture().Dispose();
        }
    }

    /// <summary>Tinted, turned and scaled copies of a sprite, either queued together or drawn one at a time.</summary>
    private sealed class Copies(Sprite sprite, bool together) : Graphic
    {
        protected override void Paint(Painter painter)
        {
            var transform = painter.Transform;
            for (var i = 0; i < 12; i++)
            {
                // Matrices apply from left to right: each copy turns about its own centre, moves
                // to its place in a grid of four columns and three rows, and then follows the
                // node. Copy 5 goes to (-45, 0), turned by 2.5 radians.
                painter.Transform = Matrix3x2.CreateRotation(i * 0.5f) * Matrix3x2.CreateTranslation(new Vector2(i % 4 * 90 - 135, i / 4 * 120 - 120)) * transform;
                // Sizes grow from 30 to 96, past the column spacing of 90, and alpha falls below
                // 1, so overlaps show whether the drawing order is kept.
                var (rect, tint) = (Rect.Around(Vector2.Zero, new Vector2(30 + 6 * i)), new Color(1, 1 - i / 12f, i / 12f, 1 - i / 24f));
                if (together)
                {
                    painter.QueueCopy(sprite, rect, tint);
                }
                else
                {
                    painter.DrawSprite(sprite, rect, tint);
                }
            }

            // Queued copies are painted here; when they were drawn one by one, the queue is empty.
            painter.DrawQueuedCopies();
        }
    }
}
