namespace Quorbeck.Engine.Tweens;

/// <summary>How a tween repeats: from its start again, or back and forth.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
}
