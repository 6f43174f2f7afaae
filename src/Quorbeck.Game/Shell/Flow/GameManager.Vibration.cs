namespace Quorbeck.Game.Shell;

public sealed partial class GameManager
{
    public bool IsVibration { get; private set; }

    /// <summary>Flips the vibration switch and returns its new value.</summary>
    public bool ChangeViabrtionSetting()
    {
        IsVibration = !IsVibration;
        Preferences.SetInt(QBPlayerPrefsDefine.VIBRATION_STATUS, IsVibration ? 1 : 0);
        return IsVibration;
    }

    /// <summary>The pulse that goes with a button.</summary>
    public void OnTriggerVibration() => PlayLightVibration();

    public void PlayLightVibration()
    {
        if (IsVibration)
        {
            PlatformServices.Current.Haptics.LightPulse();
        }
    }

    private void GetCurrentVibrationSetting() => IsVibration = Preferences.GetInt(QBPlayerPrefsDefine.VIBRATION_STATUS, 1) == 1;
}
