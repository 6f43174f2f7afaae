/*
 * Asks for confirmation and hands the decision to a callback. Setup has to be called for each
 * showing, as OnDisable detaches the Quit button and OnEnable does not attach it again.
 */
using System.Globalization;

namespace Quorbeck.Game.Profile;

/// <summary>Asks before a level is left: the stars collected so far are lost. Quitting runs the action given to <see cref="Setup"/>, once.</summary>
public sealed partial class UI_PopUpGiveUp : UIPopUp
{
    public const string TemplatePath = "PopUp/UI_PopUp_GiveUp";

    private Action? m_callback;

    public void Setup(string text, Action? callback)
    {
        // Removing first keeps a single subscription when Setup is called twice.
        m_btnQuit.Clicked -= OnClickBtnQuit;
        m_btnQuit.Clicked += OnClickBtnQuit;
        m_txtStarLost.Value = QBPlayerPrefsDefine.StarCollectedInLevel.ToString(CultureInfo.InvariantCulture);
        m_txtConfirmQuit.Value = text;
        m_callback = callback;
    }

    public void OnClickBtnQuit()
    {
        SoundManager.Instance.PlayButtonSound();
        GameManager.Instance.OnTriggerVibration();
        var callback = m_callback;
        // Cleared before the call, so a second press finds null. Closing the pop-up is left to the
        // callback.
        m_callback = null;
        callback?.Invoke();
    }

    public void ContinueGotoHome() =>
        GameManager.Instance.LoadSceneNShowInter((int)MySceneID.MenuHome, isWin: false, isFailed: false, isShowInter: true);

    protected override void OnEnable()
    {
        base.OnEnable();
        LevelKit.ShowModeIcon(m_iconLive, m_iconTicket);
    }

    protected override void OnDisable() => m_btnQuit.Clicked -= OnClickBtnQuit;
}
