namespace Quorbeck.Engine.UI;

/// <summary>A control that raises an event when clicked.</summary>
public class Button : Control
{
    private readonly Action? _onClick;

    /// <param name="onClick">The layout's own binding. It runs before the listeners and is not one of them.</param>
    public Button(Action? onClick = null) => _onClick = onClick;

    public event Action? Clicked;

    public IReadOnlyList<Delegate> Listeners => Clicked?.GetInvocationList() ?? [];

    public void RemoveAllListeners() => Clicked = null;

    protected override void OnClicked()
    {
        _onClick?.Invoke();
        Clicked?.Invoke();
    }
}
