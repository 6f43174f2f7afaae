namespace Quorbeck.Engine.Timing;

/// <summary>The one way to start a task that nobody awaits.</summary>
public static class Tasks
{
    /// <summary>Lets a task run on by itself and reports its failure. Cancellation is not a failure.</summary>
    public static void Forget(this Task task) => _ = Watch(task);

    private static async Task Watch(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
