namespace Quorbeck.Engine.Timing;

/// <summary>The way onto the main loop from other threads, and off it for slow work.</summary>
public static class MainThread
{
    /// <summary>Runs an action at the start of the next frame. Safe from any thread; dropped when the run has ended.</summary>
    public static void Post(Action action) => Runtime.CurrentOrNull?.Queue.Post(static state => ((Action)state!)(), action);

    /// <summary>Runs an action now when called on the main loop, and posts it when called from another thread.</summary>
    public static void Run(Action action)
    {
        if (Runtime.CurrentOrNull is { Queue.IsLoopThread: true })
        {
            action();
        }
        else
        {
            Post(action);
        }
    }

    /// <summary>Runs work on another thread; the task completes on the main loop.</summary>
    public static Task<T> RunInBackground<T>(Func<T> work) => Runtime.Current.Queue.RunInBackground(work);
}
