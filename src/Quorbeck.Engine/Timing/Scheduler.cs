namespace Quorbeck.Engine.Timing;

/// <summary>The tasks and routines that are waiting, resumed in the order in which they began to wait.</summary>
internal sealed class Scheduler
{
    private readonly List<Waiter> _waiters = [];

    public int Count => _waiters.Count;

    public void Add(Wait wait, Action continuation, Routine? routine = null) => _waiters.Add(new(wait, continuation, routine));

    public void Resume(bool endOfFrame)
    {
        // Waits that begin during this pass are added behind `count` and get their turn in the next one.
        var count = _waiters.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var waiter = _waiters[i];
            if (waiter.Routine is not { IsRunning: false } && (waiter.Wait.AtEndOfFrame != endOfFrame || !TryFinish(waiter)))
            {
                _waiters[kept++] = waiter;
            }
        }

        _waiters.RemoveRange(kept, count - kept);
    }

    private static bool TryFinish(in Waiter waiter)
    {
        try
        {
            if (!waiter.Wait.IsOver)
            {
                return false;
            }

            waiter.Continuation();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        return true;
    }

    private readonly record struct Waiter(Wait Wait, Action Continuation, Routine? Routine);
}
