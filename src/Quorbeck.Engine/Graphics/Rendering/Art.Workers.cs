using System.Collections.Concurrent;

namespace Quorbeck.Engine.Graphics;

public static partial class Art
{
    private static readonly ConcurrentQueue<Job> s_jobs = [];
    private static readonly SemaphoreSlim s_jobsWaiting = new(0);
    private static readonly Lock s_hiring = new();
    private static bool s_isStaffed;

    /// <summary>Runs work on the art's own threads, which load and rasterise a few sprites at a time.</summary>
    internal static Task Run(Action work)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Post(new Job(null, default, work, done));
        return done.Task;
    }

    /// <summary>Orders a raster, which arrives at the start of a later frame. An order is a value in a queue: it allocates nothing.</summary>
    private static void Order(Sprite sprite, Vector2 density) => Post(new Job(sprite, density, null, null));

    private static void Post(in Job job)
    {
        Staff();
        s_jobs.Enqueue(job);
        s_jobsWaiting.Release();
    }

    private static void Staff()
    {
        if (Volatile.Read(ref s_isStaffed))
        {
            return;
        }

        lock (s_hiring)
        {
            if (s_isStaffed)
            {
                return;
            }

            for (var i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, 4); i++)
            {
                new Thread(Work) { IsBackground = true, Name = "Art" }.Start();
            }

            Volatile.Write(ref s_isStaffed, true);
        }
    }

    private static void Work()
    {
        while (true)
        {
            s_jobsWaiting.Wait();
            if (s_jobs.TryDequeue(out var job))
            {
                job.Do();
            }
        }
    }

    /// <summary>Either a raster to make for a sprite, or any other work with a task that tells of its end.</summary>
    private readonly record struct Job(Sprite? Sprite, Vector2 Density, Action? Work, TaskCompletionSource? Done)
    {
        public void Do()
        {
            try
            {
                if (Sprite is not null)
                {
                    s_finished.Enqueue((Sprite, Make(Sprite, Density)));
                    return;
                }

                Work!();
                Done!.SetResult();
            }
            catch (Exception exception)
            {
                // The sprite stays ordered, so that a drawing that cannot be rasterised is not tried again every frame.
                if (Done is null)
                {
                    Log.Exception(exception);
                    return;
                }

                Done.SetException(exception);
            }
        }
    }
}
