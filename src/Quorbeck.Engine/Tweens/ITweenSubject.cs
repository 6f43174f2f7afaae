namespace Quorbeck.Engine.Tweens;

/// <summary>What the tween verbs act on: an element now, or the same element after another tween.</summary>
public interface ITweenSubject
{
    Node Node { get; }
}
