namespace Quorbeck.Engine.Scenes;

/// <summary>A scene on its way in. Its progress stops at 0.9 until activation is allowed.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    private readonly Task[] _art;

    internal SceneLoad(Scene scene, Task[] art) => (Scene, _art) = (scene, art);

    public Scene Scene { get; }

    public bool AllowActivation { get; set; } = true;

    /// <summary>Whether the scene has been activated, or another load has taken this one's place.</summary>
    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : IsReady ? ReadyProgress : ReadyProgress * _art.Count(task => task.IsCompleted) / _art.Length;

    internal bool IsReady => Array.TrueForAll(_art, static task => task.IsCompleted);

    public Wait.Awaiter GetAwaiter() => Wait.Until(() => IsDone).GetAwaiter();
}
