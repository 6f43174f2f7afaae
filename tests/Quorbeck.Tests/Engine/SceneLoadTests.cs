/*
 * Checks how one scene replaces another: the order of hooks, loads that are held back or
 * overtaken, and when the screen changes shape. Two scenes of one probe each write to the shared
 * Heard list, and a load takes effect only in a later step.
 */
namespace Quorbeck.Tests.Engine;

public sealed class SceneLoadTests : EngineTest
{
    public SceneLoadTests()
    {
        SceneLoader.Register(new Scene(0, "First", () => [new Probe("first", Heard)]), new Scene(1, "Second", () => [new Probe("second", Heard)]));
        SceneLoader.Load(0);
        Game.Step();
        // Drops the hooks of the first scene's own start, so that tests hear only what follows.
        Heard.Clear();
    }

    [Fact]
    public void AHeldLoadWaitsAndThenReplacesAllButWhatIsKept()
    {
        var kept = new Node();
        SceneLoader.KeepAcrossScenes(kept);
        var loose = SceneLoader.Add(new Node());
        SceneLoader.ActiveSceneChanged += (from, to) => Heard.Add($"{from?.Name} to {to.Name}");

        var load = SceneLoader.LoadInBackground(1, allowActivation: false);
        Game.Run(1);
        Assert.Equal((0, SceneLoad.ReadyProgress), (SceneLoader.ActiveIndex, load.Progress));

        Heard.Clear();
        load.AllowActivation = true;
        Game.Step();
        AssertHeard("first disable, first destroy, second create, second enable, First to Second, second start, second update, second late");
        Assert.Equal((true, true, false), (load.IsDone, kept.IsAlive, loose.IsAlive));
    }

    [Fact]
    public void ALaterLoadReleasesWhoeverWaitsForTheEarlierOne()
    {
        var held = SceneLoader.LoadInBackground(1, allowActivation: false);
        SceneLoader.Load(0);
        // Letting the overtaken load go on must not bring its scene in: it counts as done, yet
        // scene 0 stays active.
        held.AllowActivation = true;
        Game.Step(2);

        Assert.True(held.IsDone);
        Assert.Equal(0, SceneLoader.ActiveIndex);
    }

    [Theory]
    [InlineData(540, 1200, 1080, 2400)]
    [InlineData(768, 1024, 1440, 1920)]
    [InlineData(1920, 1080, 1440, 1920)]
    [InlineData(300, 2000, 1080, 2520)]
    public void TheScreenTakesTheWindowsShapeOnlyWhenASceneStarts(int width, int height, float expectedWidth, float expectedHeight)
    {
        Game.Resize(width, height);
        AssertNear(new(1080, 1920), Screen.Size);
        var corner = Screen.WindowToWorld(Vector2.Zero);
        Assert.True(corner is { X: < -539.9f, Y: > 959.9f }, "The whole screen stays inside the window.");

        SceneLoader.Load(1);
        Game.Step();
        // The short side sets the scale, within limits: 540 by 1200 doubles to 1080 by 2400, while
        // 1920 by 1080 stops at 3:4 and 300 by 2000 at 9:21.
        AssertNear(new(expectedWidth, expectedHeight), Screen.Size, tolerance: 2);
    }
}
