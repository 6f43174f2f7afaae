namespace Quorbeck.Engine.UI;

/// <summary>A value along the node's width, set by the pointer or, as a progress bar, by code alone.</summary>
public class Slider : Control, IDragHandler
{
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            var previous = field;
            field = Math.Clamp(value, Min, MathF.Max(Min, Max));
            Show();
            if (field != previous)
            {
                Changed?.Invoke(field);
            }
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Normalized => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;

    /// <summary>Filled as far as the value.</summary>
    public Graphic? Fill { get; set; }

    /// <summary>Anchored at the value's place across its parent.</summary>
    public IElement? Handle { get; set; }

    void IDragHandler.OnPotentialDrag(PointerEvent eventData)
    {
    }

    void IDragHandler.OnBeginDrag(PointerEvent eventData)
    {
    }

    void IDragHandler.OnDrag(PointerEvent eventData)
    {
        if (Interactable)
        {
            OnPressed(eventData);
        }
    }

    void IDragHandler.OnEndDrag(PointerEvent eventData)
    {
    }

    protected override void OnEnable() => Show();

    protected override void OnPressed(PointerEvent eventData) => Value = float.Lerp(Min, Max, (Node.ToLocal(eventData.Position).X - Node.Rect.X) / Node.Width);

    private void Show()
    {
        Fill?.FillAmount = Normalized;
        if (Handle?.Node is { } handle)
        {
            handle.AnchorMin = handle.AnchorMax = new(Normalized, 0.5f);
        }
    }
}
