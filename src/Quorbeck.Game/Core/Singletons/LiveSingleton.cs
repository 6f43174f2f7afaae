namespace Quorbeck.Game.Core;

/// <summary>One instance, kept across scenes, that must have a start-up step of its own.</summary>
public abstract class LiveSingleton<T> : MonoSingletonPersistent<T>
    where T : LiveSingleton<T>, new()
{
    protected abstract override void OnAwake();
}
