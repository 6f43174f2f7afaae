namespace Quorbeck.Engine.UI;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Control
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Mark?.Node.Active = value;
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Shown while the toggle is on.</summary>
    public IElement? Mark { get; set; }

    protected override void OnCreate() => Mark?.Node.Active = IsOn;

    protected override void OnClicked() => IsOn = !IsOn;
}
