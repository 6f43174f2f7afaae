/*
 * Runs its action from ClosePopUp, so the OK button and the back path both reach it.
 */
namespace Quorbeck.Game.UI;

/// <summary>A message with one button.</summary>
public sealed partial class UIPopUpNotification : UIPopUp
{
    private Text m_txtTitle = null!;
    private Text m_txtDescription = null!;

    public Action? OnButtonConfirmed { get; private set; }

    public void SetUp(string title, string description, Action? action = null) =>
        (m_txtTitle.Value, m_txtDescription.Value, OnButtonConfirmed) = (title, description, action);

    public override void ClosePopUp(bool hasSound = true, bool closeByButtonBack = false)
    {
        base.ClosePopUp(hasSound, closeByButtonBack: false);
        // Comes after hiding, so that an action which opens another notice, reusing this same
        // node, is not hidden again by this close.
        OnButtonConfirmed?.Invoke();
    }
}
