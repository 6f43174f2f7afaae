/*
 * Leaves a failed level by loading a scene: the current one for a retry, MenuHome for home. Each
 * path asks for the scene before closing the pop-up.
 */
namespace Quorbeck.Game.Profile;

/// <summary>A level lost for good: try again while a life is left, or go home.</summary>
public sealed partial class UI_PopUpFailed : UIPopUp
{
    public void OnButtonRetry()
    {
        SoundManager.Instance.PlayButtonSound();
        GameManager.Instance.OnTriggerVibration();
        // At 0 lives a press gives only its sound and vibration, and the pop-up stays.
        if (ProfileManager.Instance.LivesData.Lives != 0)
        {
            GameManager.Instance.LoadSceneNShowInter(QBSceneManager.Instance.CurrentScene, isWin: true, isFailed: true, isShowInter: true);
            ClosePopUp();
        }
    }

    public void OnButtonHome()
    {
        GameManager.Instance.LoadSceneNShowInter((int)MySceneID.MenuHome, isWin: false, isFailed: true, isShowInter: true);
        ClosePopUp();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_transBtnHome.Active = ProfileManager.Instance.Level > 1;
        LevelKit.ShowModeIcon(m_iconLive, m_iconTicket);
    }
}
