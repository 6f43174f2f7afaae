namespace Quorbeck.Game.Profile;

/// <summary>The length, in seconds, and the ease of a tween.</summary>
public record TweenConfig(float duration, Ease ease);

public sealed record TweenConfigFloatEndValue(float value, float duration, Ease ease) : TweenConfig(duration, ease)
{
    public Tween Scale(Node node) => node.ScaleTo(value, duration, ease);
}

public sealed record TweenConfigVector3EndValue(Vector3 value, float duration, Ease ease) : TweenConfig(duration, ease);
