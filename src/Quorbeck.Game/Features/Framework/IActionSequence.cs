namespace Quorbeck.Game.Features;

/// <summary>One step of a sequence of actions, which tells its manager when it has ended.</summary>
public class IActionSequence(IManagerActionSequence manager, Action? action)
{
    public virtual void OnstartAction() => action?.Invoke();

    public virtual void OnEndAction() => manager.OnEndAction(this);
}
