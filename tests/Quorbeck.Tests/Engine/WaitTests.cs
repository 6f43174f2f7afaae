/*
 * Checks when awaited waits resume, what cancels them, and how background work returns to the main
 * thread. The tests start Pass without blocking on it, move the game on frame by frame, and read
 * the order of events from the notes in Heard. Pass adds its note only after its wait has ended,
 * so a missing note means that the wait is pending or cancelled.
 */
namespace Quorbeck.Tests.Engine;

public sealed class WaitTests : EngineTest
{
    /// <summary>
    /// A scaled second lasts 1 / scale, so at scale 2 it ends after 0.5. The real-time wait still
    /// takes 1 at scale 0, where scaled time stands still.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 1f)]
    [InlineData(2f, false, 0.5f)]
    [InlineData(0f, true, 1f)]
    public void AWaitEndsOnTheVeryFrameThatItIsDue(float timeScale, bool realTime, float expected)
    {
        Time.Scale = timeScale;
        var task = Pass(realTime ? Wait.RealSeconds(1) : Wait.Seconds(1));

        Assert.Equal(expected, Game.WaitUntil(() => task.IsCompleted), 0.001f);
    }

    [Fact]
    public void WaitsResumeBetweenTheUpdatesAndAtTheEndOfTheFrame()
    {
        SceneLoader.Add(new Probe("a", Heard));
        Game.Step();
        Heard.Clear();
        Pass(Wait.EndOfFrame(), "end").Forget();
        Pass(Wait.NextFrame(), "next").Forget();
        MainThread.Post(() => Heard.Add("posted"));

        Game.Step();

        AssertHeard("posted, a update, next, a late, end");
    }

    [Fact]
    public void ARoutineEndsWithItsObjectsActivityAndATaskWithItsLife()
    {
        var owner = SceneLoader.Add(new Probe("a", []));
        var routine = owner.StartRoutine(Tick());
        var task = Pass(Wait.Seconds(10, owner.Lifetime));
        task.Forget();
        // Ticks fall at 0, 0.5 and 1 second, hence three.
        Game.Run(1);
        AssertHeard("tick, tick, tick");

        // Switching off ends the routine for good, while the task runs on because it is bound to
        // Lifetime.
        owner.Node.Active = false;
        owner.Node.Active = true;
        Game.Run(1);
        Assert.False(routine.IsRunning || task.IsCompleted);

        owner.Node.Destroy();
        Game.Step();
        AssertHeard("");
        Assert.True(task.IsCanceled);
        Assert.Equal(0, Game.Runtime.Census.Waits);

        IEnumerable<Wait> Tick()
        {
            while (true)
            {
                Heard.Add("tick");
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void BackgroundWorkComesBackOnTheMainThreadAndItsFailureIsReported()
    {
        Game.Step();
        var main = Environment.CurrentManagedThreadId;

        // Nobody awaits Work, so its exception must surface here; a failed assert inside it would
        // arrive as the wrong type.
        var uncaught = Game.CollectUncaught(() =>
        {
            Work().Forget();
            Game.Step(3);
        });

        Assert.IsType<IOException>(Assert.Single(uncaught));

        async Task Work()
        {
            Assert.NotEqual(main, await MainThread.RunInBackground(() => Environment.CurrentManagedThreadId));
            Assert.Equal(main, Environment.CurrentManagedThreadId);
            await MainThread.RunInBackground<int>(() => throw new IOException());
        }
    }

    private async Task Pass(Wait wait, string note = "passed")
    {
        await wait;
        Heard.Add(note);
    }
}
