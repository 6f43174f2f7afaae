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

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        if (Node.Get<Control>() is not { Interactable: false })
        {
            Play(Node.ScaleTo(OriginScale * PressScaleMultiplier, AnimationDuration));
        }
    }

    public virtual void OnPointerUp(PointerEvent eventData)
    {
        if (_tween is not null)
        {
            Play(Node.ScaleTo(OriginScale * ReleaseScaleMultiplier, AnimationDuration)
                .Then().ScaleTo(OriginScale, AnimationDuration).OnComplete(() => _tween = null));
        }
    }

    // A button that closes its own pop-up is disabled in mid-spring, and must not come back swollen.
    protected override void OnDisable()
    {
        if (_tween is not null)
        {
            _tween.Kill();
            (_tween, Node.Scale) = (null, new(OriginScale));
        }
    }

    private void Play(Tween tween)
    {
        _tween?.Kill();
        _tween = tween.InRealTime();
    }
}
