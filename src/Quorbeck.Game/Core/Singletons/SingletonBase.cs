namespace Quorbeck.Game.Core;

/// <summary>What the singleton bases share: one slot for each type, in which a destroyed object counts as none.</summary>
public abstract class SingletonBase<T> : Component
    where T : SingletonBase<T>, new()
{
    private static readonly RunLocal<T?> s_instance = new();

    private protected SingletonBase()
    {
    }

    /// <summary>The live instance, or null; unlike <c>Instance</c> it never creates one.</summary>
    public static T? Existing => s_instance.Value is { IsAlive: true } instance ? instance : null;

    /// <summary>Fills the slot with the first active object of the type, or with a new one named after the type.</summary>
    private protected static T FindOrCreate() => s_instance.Value = SceneLoader.Find<T>() ?? Create();

    /// <summary>Takes the slot, or destroys this whole object when another holds it.</summary>
    private protected bool Claim()
    {
        if (Existing is { } holder && holder != this)
        {
            Node.Destroy();
            return false;
        }

        s_instance.Value = (T)this;
        return true;
    }

    private protected void Release()
    {
        if (s_instance.Value == this)
        {
            s_instance.Value = null;
        }
    }

    private static T Create() => SceneLoader.Add(new T().Named(typeof(T).Name));
}
