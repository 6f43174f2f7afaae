using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quorbeck.Harness;

public sealed partial class GameHarness
{
    public const float FrameSeconds = 1f / 60;

    private const float Patience = 30;

    /// <summary>Plays frames of a sixtieth of a second, or of the length given.</summary>
    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            FinishBackgroundWork();
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            Runtime.Audio.Skip(seconds);
            Runtime.Step(seconds);
            ThrowUncaught();
        }

        // What a frame handed to another thread, such as a save, is done before the test looks at the files.
        FinishBackgroundWork();
        SynchronizationContext.SetSynchronizationContext(_betweenFrames);
    }

    /// <summary>Plays for some simulated time.</summary>
    public void Run(float seconds) => Step((int)Math.Ceiling(seconds * 60.0 - 1e-3));

    /// <summary>Plays until a condition holds and returns the simulated seconds that took.</summary>
    public float WaitUntil(Func<bool> condition, float timeout = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds >= timeout)
            {
                throw Failure($"Waited {timeout} s in vain for {what}.");
            }

            Step();
        }

        return frames * FrameSeconds;
    }

    /// <summary>Plays at the pace of the real clock until a condition holds, for what waits on a socket or another thread.</summary>
    public void WaitInRealTime(Func<bool> condition, float timeout = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds >= timeout)
            {
                throw Failure($"Waited {timeout} real seconds in vain for {what}.");
            }

            Thread.Sleep(1);
            Step(seconds: 0.001f);
        }
    }

    /// <summary>Plays until a task has ended, and passes on its exception. A test that uses a harness is never async itself.</summary>
    public void Await(Task task, bool inRealTime = false, [CallerArgumentExpression(nameof(task))] string what = "")
    {
        if (inRealTime)
        {
            WaitInRealTime(() => task.IsCompleted, what: what);
        }
        else
        {
            WaitUntil(() => task.IsCompleted, what: what);
        }

        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, bool, string)"/>
    public T Await<T>(Task<T> task, bool inRealTime = false, [CallerArgumentExpression(nameof(task))] string what = "")
    {
        Await((Task)task, inRealTime, what);
        return task.Result;
    }

    // Work on other threads always lands in the very next frame, so a run plays the same on any machine.
    private void FinishBackgroundWork()
    {
        if (Runtime.HasBackgroundWork && !SpinWait.SpinUntil(() => !Runtime.HasBackgroundWork, TimeSpan.FromMinutes(1)))
        {
            throw new HarnessException("Background work has not ended within a minute.");
        }
    }
}
