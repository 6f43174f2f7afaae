/*
 * Binds the sliding switches to the stored settings at start, and asks for an interstitial after
 * the shared closing steps have run.
 */
namespace Quorbeck.Game.Shell;

/// <summary>The settings during play, with sliding switches. Closing them may bring an interstitial.</summary>
public sealed partial class UIPopUpSetting : UIPopUpSettingBase
{
    /// <summary>The resource path of the template.</summary>
    public const string TemplatePath = "PopUp/UI_PopUp_Setting_Game";

    public override void ClosePopUp(bool hasSound = true, bool closeByButtonBack = false)
    {
        base.ClosePopUp(hasSound, closeByButtonBack);
        AdsManager.Instance.DressUp_ShowInterAdsAfterClosePopup("popup_setting", false, null);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Bind(m_toggleMusic, SoundManager.Instance.IsMusicOn, OnSwitchMusicStatus);
        Bind(m_toggleSound, SoundManager.Instance.IsSoundOn, OnSwitchSoundStatus);
        Bind(m_toggleVibration, GameManager.Instance.IsVibration, OnSwitchVibrationStauts);
    }

    private static void OnBtnMoreGame() => OpenLink(Remote.URLMoreGame);

    /// <summary>
    /// The handlers receive no value, so the toggle has to start from the stored setting for the
    /// two to agree.
    /// </summary>
    private static void Bind(UISlideToggle toggle, bool isOn, Action onSwitched)
    {
        toggle.IsOn = isOn;
        // Setting IsOn moves nothing by itself; this call brings the handle, colours and caption
        // into line.
        toggle.UpdateHandleState();
        toggle.OnSwichStatus += onSwitched;
    }
}
