/*
 * Draws a tab in its selected or resting state and passes presses on to the page navigator. Inject
 * must come before the first press, since OnClick uses the navigator and index it stores.
 */
namespace Quorbeck.Game.Shell;

/// <summary>A tab of the bottom bar. The selected one is wider, with its icon raised over its label.</summary>
public sealed partial class UIBottomNavButton(string label, string iconPath) : Component
{
    private const float NormalWidth = 330;
    private const float SelectedWidth = 420;
    private const float Duration = 0.25f;

    private UIPageNavigator _pageNavigator = null!;
    private int _index;

    public void Inject(UIPageNavigator pageNavigator, int index) => (_pageNavigator, _index) = (pageNavigator, index);

    public void SetActive(bool active)
    {
        Node.Width = active ? SelectedWidth : NormalWidth;
        // Tweens still running from an earlier change are stopped first, or they would pull
        // against the new ones when tabs change quickly.
        _icon.KillTweens();
        _text.KillTweens();
        _icon.ScaleTo(active ? 1.2f : 1, Duration, Ease.OutBack);
        _icon.MoveYTo(active ? 50 : 20, Duration, Ease.OutBack);
        _text.ScaleTo(new Vector2(1, active ? 1 : 0), Duration);
        _restingText.Active = !active;
    }

    private void OnClick()
    {
        SoundManager.Instance.PlayButtonSound();
        _pageNavigator.SnapToPage(_index, immediately: false);
    }
}
