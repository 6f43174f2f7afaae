/*
 * Checks skeleton animation on a small chest rig: queued and mixed animations, attachments swapped
 * by keys, rasters made ahead of use, and the rig's own validation. The rig is shared by the
 * tests, while each test gets its own _chest, shown by the constructor, whose completed animations
 * are noted in Heard.
 */
using System.Runtime.InteropServices;

namespace Quorbeck.Tests.Engine;

public sealed class SkeletonTests : UITest
{
    private static readonly Rig s_chest = new(
        Art: ["ui/chest/chest"],
        Bones: [new("body", 300, 556), new("lid", 300, 326, Parent: "body", MaxDegrees: 90)],
        Slots: [new("body", "body"), new("lid", "lid"), new("treasure", "body", Hidden: true)],
        Animations: new()
        {
            ["slide"] = new(1) { Bones = { ["body"] = new() { [BoneChannel.X] = [[0, 0], [1, 100]] } } },
            ["hop"] = new(0.5f) { Bones = { ["body"] = new() { [BoneChannel.Y] = [[0, -40]] } } },
            ["open"] = new(1) { Slots = { ["lid"] = new(Show: [new(0.5f, "lid-open")]), ["treasure"] = new(Show: [new(0.5f, "treasure")]) } },
        });

    private readonly SkeletonAnimation _chest = new(new SkeletonData(s_chest));

    public SkeletonTests()
    {
        Show(_chest);
        _chest.State.Complete += entry => Heard.Add(entry.Animation.Name);
    }

    private Slot Lid => _chest.Skeleton.FindSlot("lid")!;

    /// <summary>
    /// Lists what is attached in slot order, by the part of the name after '#'. Empty slots, such
    /// as the hidden treasure, are left out.
    /// </summary>
    private string Shown() => string.Join(' ', _chest.Skeleton.Slots.Select(slot => slot.Attachment?.Name.Split('#')[1]).OfType<string>());

    [Fact]
    public void QueuedAnimationsWaitForTheEndOfALoopAndForTheirDelay()
    {
        _chest.State.SetAnimation(0, "hop", loop: true);
        Game.Run(1.2f);
        AssertHeard("hop, hop");

        _chest.State.AddAnimation(0, "slide", loop: false);
        _chest.State.AddAnimation(0, "open", loop: false, delay: 1);
        // At 1.4 seconds the third hop is still running. It ends at 1.5, slide plays until 2.5,
        // and the delay of 1 counts from there, so slide is still current at 3.3 and open starts
        // at 3.5.
        Game.Run(0.2f);
        Assert.Equal("hop", _chest.State.GetCurrent(0)!.Animation.Name);
        Game.Run(1.9f);
        Assert.Equal("slide", _chest.State.GetCurrent(0)!.Animation.Name);
        Game.Run(3);
        AssertHeard("hop, slide, open");
    }

    [Fact]
    public void BonesFollowTheirParentHoldTheLastPoseAndFadeIntoTheNext()
    {
        _chest.State.MixDuration = 1;
        _chest.State.SetAnimation(0, "slide", loop: false).TimeScale = 2;
        Game.Run(0.25f);
        // At double speed a quarter of a second reaches the middle of slide. The lid has no keys
        // of its own and gets the 50 from its parent, the body.
        AssertNear(new(50, 0), Lid.Transform.Translation);
        Game.Run(2);
        AssertNear(new(100, 0), Lid.Transform.Translation);

        _chest.State.SetAnimation(0, "hop", loop: true);
        Game.Run(0.5f);
        // Halfway through the one-second mix, X is between 100 and 0 and Y between 0 and -40,
        // which gives (50, -20).
        AssertNear(new(50, -20), Lid.Transform.Translation);

        // Stopping time freezes the mix too, not just the animation.
        _chest.TimeScale = 0;
        Game.Run(1);
        AssertNear(new(50, -20), Lid.Transform.Translation);
    }

    [Fact]
    public void KeysSwapAttachmentsUntilTheTrackIsCleared()
    {
        _chest.State.SetAnimation(1, "open", loop: false);
        Game.Run(0.4f);
        Assert.Equal("body lid", Shown());
        Game.Run(2);
        // The animation ended after one second, but its swaps stay until the tracks are cleared.
        Assert.Equal("body lid-open treasure", Shown());
        _chest.State.ClearTracks();
        Game.Step();
        Assert.Equal("body lid", Shown());
    }

    [Fact]
    public void WhatKeysSwapInIsRasterisedWhileTheRestPoseShows()
    {
        var swappedIn = new[] { "lid-open", "treasure" }.Select(name => _chest.Skeleton.FindAttachment(name)!).ToList();
        using var window = Renderer.OnCpu();
        var (width, height) = (Screen.Width, Screen.Height);
        var pixels = Marshal.AllocHGlobal(width * height * 4);
        try
        {
            // Rasters are made in real time, so each frame sleeps a little; the limit of 500
            // frames makes a raster that never arrives fail the test instead of hanging it.
            for (var frame = 0; frame < 500 && !swappedIn.TrueForAll(sprite => sprite.IsRasterised); frame++)
            {
                window.DrawToPixels(pixels, width, height, width * 4);
                Game.Step();
                Thread.Sleep(5);
            }
        }
        finally
        {
            Marshal.FreeHGlobal(pixels);
        }

        Assert.All(swappedIn, sprite => Assert.True(sprite.IsRasterised, sprite.Name));
        Assert.Equal("body lid", Shown());
    }

    [Fact]
    public void ARigSaysWhatIsWrongWithIt()
    {
        // The slot names a bone that does not exist, and fling turns the lid by 120 where its
        // limit is 90. Both collections are replaced whole, which leaves the shared rig untouched.
        var broken = s_chest with
        {
            Slots = [new("body", "tail")],
            Animations = new() { ["fling"] = new(1) { Bones = { ["lid"] = new() { [BoneChannel.Rotate] = [[0, 120]] } } } },
        };

        Assert.Empty(s_chest.Problems());
        Assert.Equal(["the slot \"body\" hangs on an unknown bone", "the animation \"fling\" turns \"lid\" further than it may"], broken.Problems());
    }
}
