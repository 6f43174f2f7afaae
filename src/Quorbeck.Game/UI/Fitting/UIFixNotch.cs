namespace Quorbeck.Game.UI;

/// <summary>Fits a pop-up to the notch when it first runs.</summary>
public sealed class UIFixNotch(Node? popupRect, Node? content = null) : Component
{
    protected override void OnStart() => UIFixNotchManager.Instance.FixPopUp(popupRect, content);
}
