namespace Quorbeck.Game.Core;

/// <summary>One instance, found or made under a lock and kept across scenes.</summary>
public abstract class MonoSingletonPersistent<T> : SingletonBase<T>
    where T : MonoSingletonPersistent<T>, new()
{
    private static readonly Lock _lock = new();

    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                return Existing ?? FindOrCreate();
            }
        }
    }

    protected sealed override void OnCreate()
    {
        if (Claim())
        {
            SceneLoader.KeepAcrossScenes(this);
            OnAwake();
        }
    }

    protected override void OnDestroy() => Release();

    /// <summary>Runs once, on the instance that claimed the slot.</summary>
    protected virtual void OnAwake()
    {
    }
}
