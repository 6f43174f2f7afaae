namespace Quorbeck.Game.UI;

/// <summary>Marks one step of a staggered entrance: all show/hide tweens on and below it share a delay.</summary>
public sealed class TweenDelayByIndex : Component
{
    public void OverrideDelay(bool delay, float delayIn, float delayOut) =>
        Node.FindAll<UITweenBase>().ForEach(tween => tween.OverrideDelay(delay, delayIn, delayOut));
}
