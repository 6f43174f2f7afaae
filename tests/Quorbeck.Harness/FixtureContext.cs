namespace Quorbeck.Harness;

/// <summary>
/// Stands in for the main loop's context whenever no frame is being played. A test runner wraps whatever context a fixture
/// leaves behind and waits for every call posted through the wrapper, so those calls must not be left for a frame that
/// may never be played. They run at once, as they would have without the wrapper.
/// </summary>
internal sealed class FixtureContext(SynchronizationContext mainLoop) : SynchronizationContext
{
    private readonly int _mainThread = Environment.CurrentManagedThreadId;

    public override void Post(SendOrPostCallback d, object? state)
    {
        if (Environment.CurrentManagedThreadId == _mainThread)
        {
            d(state);
        }
        else
        {
            mainLoop.Post(d, state);
        }
    }
}
