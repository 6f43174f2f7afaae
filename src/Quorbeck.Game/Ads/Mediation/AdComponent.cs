namespace Quorbeck.Game.Ads;

/// <summary>What the controller and its formats share: the way from an SDK's threads onto the main loop, and the retry schedule.</summary>
public abstract class AdComponent : Component
{
    private const int LongestRetryExponent = 6;

    protected static IMediationSdk Mediation => PlatformServices.Current.Mediation;

    protected static ISecondAdNetwork SecondNetwork => PlatformServices.Current.SecondAdNetwork;

    /// <summary>The seconds to wait after so many load failures in a row: 2, 4, 8 and so on up to 64.</summary>
    public virtual float GetRetryTime(int retryCount) => MathF.Pow(2, Math.Min(LongestRetryExponent, retryCount));

    /// <summary>Runs an action after some game time, unless the component is destroyed first.</summary>
    protected void After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    protected void After(Wait wait, Action action)
    {
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>A listener that handles a notification at once on the main thread, and from any other in the next frame.</summary>
    protected Action<T> OnMainThread<T>(Action<T> handler) => value => MainThread.Run(WhileAlive(() => handler(value)));

    /// <inheritdoc cref="OnMainThread{T}"/>
    protected Action OnMainThread(Action handler) => () => MainThread.Run(WhileAlive(handler));

    /// <summary>A listener that always handles a notification in the next frame.</summary>
    protected Action<T> Queued<T>(Action<T> handler) => value => MainThread.Post(WhileAlive(() => handler(value)));

    private Action WhileAlive(Action action) => () =>
    {
        if (IsAlive)
        {
            action();
        }
    };
}
