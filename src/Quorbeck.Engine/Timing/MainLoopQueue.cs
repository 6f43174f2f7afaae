/*
 * Carries work from other threads to the loop: Post queues a call, and Drain runs the queued ones
 * in order on its caller's thread. Install is called on the loop's thread, which it records and
 * whose awaits then resume through Post.
 */
using System.Collections.Concurrent;

namespace Quorbeck.Engine.Timing;

/// <summary>Calls posted from any thread and run at the start of a frame. Awaited tasks resume through it.</summary>
internal sealed class MainLoopQueue : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _calls = [];
    private int _backgroundJobs;
    private volatile int _loopThread;

    public bool HasBackgroundWork => Volatile.Read(ref _backgroundJobs) > 0;

    public bool IsLoopThread => _loopThread == Environment.CurrentManagedThreadId;

    public void Install()
    {
        _loopThread = Environment.CurrentManagedThreadId;
        SetSynchronizationContext(this);
    }

    public override void Post(SendOrPostCallback d, object? state) => _calls.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public Task<T> RunInBackground<T>(Func<T> work)
    {
        var outcome = new TaskCompletionSource<T>();
        Interlocked.Increment(ref _backgroundJobs);
        Task.Run(work).ContinueWith(
            finished =>
            {
                // Queued before the count drops, so whoever sees no background work left finds the
                // outcome already in the queue.
                Post(_ => outcome.SetFromTask(finished), null);
                Interlocked.Decrement(ref _backgroundJobs);
            },
            TaskScheduler.Default);
        return outcome.Task;
    }

    public void Drain()
    {
        // The count is read once, so a call that posts another leaves it for the next drain and
        // cannot prolong this one.
        for (var left = _calls.Count; left > 0 && _calls.TryDequeue(out var call); left--)
        {
            Log.Guard(static posted => posted.Callback(posted.State), call);
        }
    }
}
