/*
 * Redraws the portrait and level on initialization, on CheckUnlockFeature and whenever
 * OnProfileChanged is raised.
 */
namespace Quorbeck.Game.Features;

/// <summary>The player's avatar, frame and level in the top bar. It opens the card.</summary>
public sealed partial class UIButtonPlayerProfile : UIButtonFeatureBase
{
    private static UserProfileService? UPService => UserProfileService.Running;

    public override void CheckUnlockFeature() => UpdateProfile();

    protected override void Initialize() => CheckUnlockFeature();

    protected override void RegisterEvents() => UserProfileService.OnProfileChanged += UpdateProfile;

    /// <summary>
    /// The event is static, so a handler left on it would keep this button referenced and updated
    /// after its use.
    /// </summary>
    protected override void UnregisterEvents() => UserProfileService.OnProfileChanged -= UpdateProfile;

    protected override void OnClick()
    {
        SoundManager.Instance.PlayButtonSound();
        GameManager.Instance.OnTriggerVibration();
        UIPopupUserProfile.Open();
    }

    private void UpdateProfile()
    {
        _levelTxt.Value = Kit.Amount(ProfileManager.Instance.Level);
        // Until the service runs, only the level is filled in and the pictures stay as the layout
        // made them.
        if (UPService is { } service)
        {
            _avatarImg.Sprite = service.PictureOf(service.GetCurrentAvatarData());
            _frameImg.Sprite = service.GetCurrentFrameData()?.frame;
        }
    }
}
