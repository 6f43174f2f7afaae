namespace Quorbeck.Game.Features;

/// <summary>A feature's rules and state, made, started and stopped by the <see cref="FeatureManager"/>.</summary>
public abstract class FeatureServiceBase : Component
{
    public event Action<FeatureServiceBase>? OnInitialized;

    public abstract string FeatureName { get; }

    /// <summary>Whether the service has called <see cref="InitializeCompleted"/>, which not every service does.</summary>
    public bool IsInitialized { get; private set; }

    public virtual void StartService()
    {
    }

    public virtual void StopService()
    {
    }

    protected virtual void InitializeCompleted()
    {
        IsInitialized = true;
        OnInitialized?.Invoke(this);
    }

    /// <summary>A routine that waits, in whole seconds of game time, for as long as the clock says is left.</summary>
    protected IEnumerable<Wait> WaitUntilTimeEnd(DateTime timeEnd, Action? onComplete, string taskName)
    {
        var seconds = (float)Math.Max(0, Math.Ceiling((timeEnd - Clock.Now).TotalSeconds));
        QBLog.LogTag($"[{FeatureName}]", "{0} from {1:s} to {2:s} (waiting {3}s)...", taskName, Clock.Now, timeEnd, seconds);
        yield return Wait.Seconds(seconds);

        QBLog.LogTag($"[{FeatureName}]", $"{taskName} completed!");
        onComplete?.Invoke();
    }
}
