namespace Quorbeck.Game.Core;

/// <summary>One instance that goes with its scene.</summary>
public abstract class MonoSingleton<T> : SingletonBase<T>
    where T : MonoSingleton<T>, new()
{
    public static T Instance => Existing ?? FindOrCreate();

    protected sealed override void OnCreate()
    {
        if (Claim())
        {
            OnAwake();
        }
    }

    /// <summary>Runs once, on the instance that claimed the slot.</summary>
    protected virtual void OnAwake()
    {
    }
}
