/*
 * Walks the rules in the order given to the constructor, which also becomes their priority. For
 * each it waits for a free screen, asks CanAutoShow and, if allowed, opens the pop-up and waits
 * until it is hidden; the callback runs after the last rule.
 */
namespace Quorbeck.Game.Profile;

/// <summary>Opens the pop-ups whose rules allow it, one after another, in the order of the rules.</summary>
public sealed class PopUpAutoShowManager(params PopUpAutoShow[] m_listPopUps) : Component
{
    private static readonly RunLocal<PopUpAutoShowManager?> s_instance = new();

    public static PopUpAutoShowManager? Instance => s_instance.Value is { IsAlive: true } manager ? manager : null;

    /// <summary>
    /// Reading this asks the rules in turn until one agrees, which can use up a one-time refusal;
    /// the required level is not checked.
    /// </summary>
    public PopUpAutoShow? HighestPriorityPopUpCanShow => Array.Find(m_listPopUps, rule => rule.IsMatchRequirementToShow());

    public int HighestPriority => m_listPopUps.Select(rule => rule.Priority).DefaultIfEmpty(int.MaxValue).Min();

    private static bool IsScreenFree => !UIPopUpManager.Instance.IsAnyPopupActive() && !ScreenTransition.Instance.IsShown;

    /// <summary>Starts a pass over the rules. It ends with the scene, and then does not call back.</summary>
    public void CheckShowPopUp(Action? onShowCompleted = null) => ShowPopupsInSequence(onShowCompleted).Forget();

    /// <summary>
    /// Skips the rule's checks and the wait for a free screen; an unknown id does nothing.
    /// </summary>
    public void ForceShowPopUp(string popUpID) => Array.Find(m_listPopUps, rule => rule.PopUpID == popUpID)?.ShowPopUp();

    public void InitListPopUps()
    {
        foreach (var (index, rule) in m_listPopUps.Index())
        {
            rule.SetPriority(index);
        }
    }

    protected override Node Layout() => new Node("Auto-show rules").With(m_listPopUps);

    protected override void OnCreate()
    {
        s_instance.Value = this;
        InitListPopUps();
    }

    private async Task ShowPopupsInSequence(Action? onShowCompleted)
    {
        foreach (var rule in m_listPopUps)
        {
            await Wait.Until(() => IsScreenFree, Lifetime);
            if (rule.CanAutoShow())
            {
                rule.ShowPopUp();
                // IsClosed turns false once the opened pop-up is inactive, so the next rule cannot
                // open on top of it.
                await Wait.Until(() => !rule.IsClosed, Lifetime);
            }
        }

        onShowCompleted?.Invoke();
    }
}
