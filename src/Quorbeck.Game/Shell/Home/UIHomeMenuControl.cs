/*
 * Switches the menu's node on and off, and hides the banner ad each time the component is enabled.
 */
namespace Quorbeck.Game.Shell;

/// <summary>The root of the home menu.</summary>
public sealed class UIHomeMenuControl(UIPopupHome popupHome) : Component
{
    public UIPopupHome PopupHome { get; } = popupHome;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    protected override void OnEnable() => AdsManager.Instance.HideBanner();
}
