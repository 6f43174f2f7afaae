/*
 * Keeps one callback per answer, replaced by each SetUp because the manager reuses the pop-up.
 * Closing by the back path goes straight to ClosePopUp and runs neither callback.
 */
namespace Quorbeck.Game.UI;

/// <summary>A question with a yes and a no.</summary>
public sealed partial class UIPopUpConfirm : UIPopUp
{
    private Text m_txtTitle = null!;
    private Text m_txtDescription = null!;
    private Action? m_onConfirm;
    private Action? m_onCancel;

    public void SetUp(string title, string description, Action? onConfirm, Action? onCancel) =>
        (m_txtTitle.Value, m_txtDescription.Value, m_onConfirm, m_onCancel) = (title, description, onConfirm, onCancel);

    public void OnButtonConfirm() => Answer(m_onConfirm);

    public void OnButtonCancel() => Answer(m_onCancel);

    private void Answer(Action? callback)
    {
        // Runs while the question is still on show; ClosePopUp hides it afterwards.
        callback?.Invoke();
        ClosePopUp();
    }
}
