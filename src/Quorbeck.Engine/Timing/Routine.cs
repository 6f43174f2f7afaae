namespace Quorbeck.Engine.Timing;

/// <summary>A running sequence of steps with waits between them, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly Action _advance;

    internal Routine(IEnumerable<Wait> steps)
    {
        _steps = steps.GetEnumerator();
        _advance = Advance;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>A wait for the routine's end, for nesting one routine in another.</summary>
    public Wait Ended => Wait.Until(() => !IsRunning);

    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        try
        {
            if (IsRunning && _steps.MoveNext())
            {
                Runtime.Current.Scheduler.Add(_steps.Current, _advance, this);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }
}
