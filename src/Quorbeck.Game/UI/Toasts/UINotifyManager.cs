/*
 * Gives each message its own toast in a column at the top of the screen, so several can stand
 * together.
 */
namespace Quorbeck.Game.UI;

/// <summary>Shows short messages that go by themselves.</summary>
public sealed class UINotifyManager : MonoSingletonPersistent<UINotifyManager>
{
    /// <summary>
    /// Must outlast the toast's 2 seconds and its fade-out, or the toast would vanish midway.
    /// </summary>
    private const float NotifyLifeTime = 5;

    private readonly Template<UINotify> _uiNotify = Template.Of<UINotify>();
    private Column _holder = null!;

    public void ShowNotify(string message)
    {
        var toast = _uiNotify.Instantiate(_holder);
        toast.ShowMessage(message);
        toast.Node.DestroyAfter(NotifyLifeTime);
    }

    protected override Node Layout() => Kit.Screen(nameof(UINotifyManager), SortOrder.Toasts).Add(
        _holder = new Column(16).Docked(Anchor.Top, 0, -260));
}
