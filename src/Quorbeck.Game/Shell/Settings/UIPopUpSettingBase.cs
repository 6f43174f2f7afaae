/*
 * Holds the click handlers that both settings pop-ups hand to their switches and links; each one
 * passes the change to the sound or game manager and plays the button sound.
 */
namespace Quorbeck.Game.Shell;

/// <summary>What the two settings pop-ups share: the three switches and the links of the remote configuration.</summary>
public abstract partial class UIPopUpSettingBase : UIPopupTween
{
    /// <summary>
    /// Looked up at each use, so a click reads the address configured at that moment.
    /// </summary>
    protected static RemoteConfigDataModel Remote => GameManager.Instance.RemoteConfigData;

    public override void ClosePopUp(bool hasSound = true, bool closeByButtonBack = false)
    {
        base.ClosePopUp(hasSound, closeByButtonBack);
        GameManager.Instance.OnTriggerVibration();
    }

    protected static void OnSwitchMusicStatus()
    {
        // The change comes before the sound, so the click is played under the new setting.
        SoundManager.Instance.ChangeMusicSetting();
        SoundManager.Instance.PlayButtonSound();
    }

    protected static void OnSwitchSoundStatus()
    {
        SoundManager.Instance.ChangeSoundSetting();
        SoundManager.Instance.PlayButtonSound();
    }

    protected static void OnSwitchVibrationStauts()
    {
        SoundManager.Instance.PlayButtonSound();
        GameManager.Instance.ChangeViabrtionSetting();
        // Triggered after the change, so the request is made under the new setting.
        GameManager.Instance.OnTriggerVibration();
    }

    protected static void OnBtnRate() => OpenLink(Remote.URLGame);

    protected static void OnBtnTermsOfService() => OpenLink(Remote.URLTermOfService);

    protected static void OnBtnPolicy() => OpenLink(Remote.URLPolicy);

    protected static void OpenLink(string link)
    {
        SoundManager.Instance.PlayButtonSound();
        App.OpenLink(link);
    }
}
