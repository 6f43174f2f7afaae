namespace Quorbeck.Game.Features;

/// <summary>Tells how the piggy bank fills and how it is broken.</summary>
public sealed partial class UIPopUpPiggyBankTut : UIPopUp
{
    private Action? m_onClosePopup;

    public void Setup(Action? onClosePopup) => m_onClosePopup = onClosePopup;

    /// <summary>The callback stays, so that it runs again if the pop-up is shown and closed once more.</summary>
    public override void ClosePopUp(bool hasSound = true, bool closeByButtonBack = false)
    {
        m_onClosePopup?.Invoke();
        base.ClosePopUp(hasSound, closeByButtonBack);
    }
}
