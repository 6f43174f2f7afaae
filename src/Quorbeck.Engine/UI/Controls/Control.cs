namespace Quorbeck.Engine.UI;

/// <summary>Something to press. It catches the pointer in its node's whole rectangle, with or without a graphic there.</summary>
public abstract class Control : Component, IHitTarget, IPressHandler
{
    /// <summary>Raised with the new value when <see cref="Interactable"/> changes, for the control's look to follow.</summary>
    public event Action<bool>? InteractableChanged;

    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InteractableChanged?.Invoke(value);
            }
        }
    } = true;

    public bool Catches(Vector2 world) => Node.Rect.Contains(Node.ToLocal(world));

    void IPressHandler.OnPointerDown(PointerEvent eventData)
    {
        if (Interactable)
        {
            OnPressed(eventData);
        }
    }

    void IPressHandler.OnClick(PointerEvent eventData)
    {
        if (Interactable)
        {
            OnClicked();
        }
    }

    protected virtual void OnPressed(PointerEvent eventData)
    {
    }

    protected virtual void OnClicked()
    {
    }
}
