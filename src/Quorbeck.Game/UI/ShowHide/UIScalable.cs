namespace Quorbeck.Game.UI;

/// <summary>Squeezes its object under the pointer and lets it spring back, in real time.</summary>
public class UIScalable : Component, IPressHandler
{
    private Tween? _tween;

    public float OriginScale { get; set; } = 1;

    public float PressScaleMultiplier { get; init; } = 0.9f;

    public float ReleaseScaleMultiplier { get; init; } = 1.1f;

    public float AnimationDuration { get; init; } = 0.15f;

    /// <summary>Takes the object's present scale as the one to rest at.</summary>
    public void RefreshScale() => OriginScale = Node.Scale.X;

    /// <summary>Stops whatever moves the object, and squeezes it.</summary>
    public virtual void OnPointerDown(PointerEvent eventData)
    {
        Node.KillTweens(TweenKinds.Motion);
        _tween = Node.ScaleTo(OriginScale * PressScaleMultiplier, AnimationDuration).InRealTime();
    }

    /// <summary>Springs back at once. A squeeze still under way runs on, but the spring, being the later, has the last word.</summary>
    public virtual void OnPointerUp(PointerEvent eventData) =>
        _tween = Node.ScaleTo(OriginScale * ReleaseScaleMultiplier, AnimationDuration)
            .Then().ScaleTo(OriginScale, AnimationDuration).InRealTime();

    // A button that closes its own pop-up is disabled in mid-spring, and must not come back swollen.
    protected override void OnDisable()
    {
        var isAway = _tween is { IsActive: true };
        Node.KillTweens(TweenKinds.Motion);
        if (isAway)
        {
            Node.Scale = new(OriginScale);
        }

        _tween = null;
    }
}
