namespace Quorbeck.Game.Core;

/// <summary>The base of the long-lived managers: one instance, made on demand and kept across scenes.</summary>
public abstract class SingletonMono<T> : SingletonBase<T>
    where T : SingletonMono<T>, new()
{
    public static T Instance => Existing ?? Adopt();

    protected override void OnCreate()
    {
        if (Claim())
        {
            SceneLoader.KeepAcrossScenes(this);
            InitSingleton();
        }
    }

    /// <summary>Runs once, on the instance that claimed the slot.</summary>
    protected virtual void InitSingleton()
    {
    }

    private static T Adopt()
    {
        var instance = FindOrCreate();
        foreach (var duplicate in SceneLoader.FindAll<T>().Where(other => other != instance))
        {
            duplicate.Node.Destroy();
        }

        return instance;
    }
}
