namespace Quorbeck.Engine.Tweens;

/// <summary>What a tween changes, so that one kind can be killed and the others spared.</summary>
[Flags]
public enum TweenKinds
{
    /// <summary>Position, size, scale and rotation.</summary>
    Motion = 1,

    /// <summary>Opacity, colour and fill.</summary>
    Look = 2,

    /// <summary>Numbers and delayed calls.</summary>
    Value = 4,

    All = Motion | Look | Value,
}
