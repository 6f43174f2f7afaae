namespace Quorbeck.Game.Profile;

/// <summary>The number of a counter, which an animator counts up when its icons arrive.</summary>
public abstract class IRewardValue : Component
{
    public abstract void ShowValue(int value);

    public abstract void AnimateValue(int startValue, int amount, Action? onFinished = null);
}
