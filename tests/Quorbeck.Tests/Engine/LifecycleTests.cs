/*
 * Checks the order of object hooks, and what survives destruction, errors, pauses, pooling and a
 * restart. Probes write a line to the shared Heard list for each hook, and AssertHeard compares
 * and then clears it, so each check covers what happened since the one before. Nothing runs until
 * a probe joins the scene, and frames pass just when the harness is told to move on.
 */
namespace Quorbeck.Tests.Engine;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void HooksRunInOrderWithParentsFirst()
    {
        var parent = new Probe("a", Heard).Add(new Probe("b", Heard));
        // Building the tree calls no hook; joining the scene does.
        AssertHeard("");

        SceneLoader.Add(parent);
        AssertHeard("a create, a enable, b create, b enable");
        Game.Step();
        // Each stage runs through the whole tree before the next begins, and start comes once, on
        // the first frame.
        AssertHeard("a start, b start, a update, b update, a late, b late");

        parent.Node.Active = false;
        Game.Step();
        parent.Node.Active = true;
        Game.Step();
        // Being enabled again brings no second create or start.
        AssertHeard("a disable, b disable, a enable, b enable, a update, b update, a late, b late");

        App.Exiting += () => Heard.Add("exit");
        Game.Quit();
        AssertHeard("a quit, b quit, a disable, b disable, a destroy, b destroy, exit");
    }

    [Theory]
    [InlineData("create", "a create, a destroy")]
    [InlineData("enable", "a create, a enable, a disable, a destroy")]
    [InlineData("start", "a create, a enable, a start, a disable, a destroy")]
    [InlineData("update", "a create, a enable, a start, a update, a disable, a destroy")]
    public void AnObjectThatDestroysItselfHearsNothingMore(string hook, string expected)
    {
        // The probe destroys itself inside the named hook. Disable follows just when enable had
        // been reached, and the second step would show any hook that came too late.
        var probe = SceneLoader.Add(new Probe("a", Heard) { In = (hook, self => self.Node.Destroy()) });
        Game.Step(2);

        AssertHeard(expected);
        Assert.True(probe.Lifetime.IsCancellationRequested);
        Assert.Empty(SceneLoader.Root.Children);
    }

    [Fact]
    public void AnExceptionIsReportedAndTheFrameGoesOn()
    {
        SceneLoader.Add(new Probe("a", Heard) { In = ("update", _ => throw new InvalidOperationException("boom")) });
        SceneLoader.Add(new Probe("b", Heard));

        var uncaught = Game.CollectUncaught(() => Game.Step());

        Assert.Equal("boom", Assert.Single(uncaught).Message);
        Assert.Contains("boom", Assert.Single(Game.ErrorLines));
        // The probe that threw misses the rest of its update, but its late hook and the other
        // probe still run.
        Assert.Equal(["b update", "a late", "b late"], Heard[^3..]);
        // The probe throws on every update, and outside CollectUncaught the harness turns that
        // into a failure of the step.
        Assert.Throws<HarnessException>(() => Game.Step());
    }

    [Fact]
    public void ThePauseLastsUntilEveryCauseIsGone()
    {
        SceneLoader.Add(new Probe("a", Heard));

        // Two causes overlap here. Lifting the first leaves the game paused, so a second of
        // running moves no time, and the probe hears one pause and one resume.
        App.Suspend();
        Game.Pause();
        App.Resume();
        Game.Run(1);
        Assert.Equal(0, Time.Now);
        Game.Resume();

        Assert.Equal(["a pause", "a resume"], Heard.Where(line => line is "a pause" or "a resume"));
        Assert.True(Time.Now > 0);
    }

    [Fact]
    public void ASpawnedCopyIsReusedOnlyAfterItWasGivenBack()
    {
        var template = new Template("Coin", () => new Node());
        var first = Spawner.Spawn(template);
        // This tween is still under way when the copy is given back. If it outlived the despawn,
        // it would drag the reused copy towards x = 100 in the final second.
        first.MoveXTo(100, 1);
        Spawner.Despawn(first);
        // Giving the copy back twice must not store it twice, or the two spawns below would share
        // it.
        Spawner.Despawn(first);
        Assert.False(first.ActiveInScene);

        Assert.Same(first, Spawner.Spawn(template, worldPosition: new(5, 5)));
        Assert.NotSame(first, Spawner.Spawn(template));
        Game.Run(1);
        AssertNear(new(5, 5), first.WorldPosition);
    }

    [Fact]
    public void ARestartKeepsTheFolderAndTheClockButNoStaticState()
    {
        var counter = new RunLocal<int>(() => 7);
        counter.Value++;
        File.WriteAllText(Path.Combine(App.DataFolder, "note"), "kept");
        var before = Clock.UtcNow;

        Game.Restart(away: TimeSpan.FromDays(1));

        // The value had been raised to 8; the restart runs the initializer again.
        Assert.Equal(7, counter.Value);
        Assert.Equal(before.AddDays(1), Clock.UtcNow);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(App.DataFolder, "note")));
    }
}
