namespace Quorbeck.Engine.Scenes;

/// <summary>A node, or a component standing for its node. Layouts and tweens take either.</summary>
public interface IElement : ITweenSubject
{
    /// <summary>False once destroyed. Test a reference that may be stale with <c>is { IsAlive: true }</c>.</summary>
    bool IsAlive { get; }
}
