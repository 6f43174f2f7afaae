/*
 * Fills the whole card in UpdateView, and while enabled also follows OnProfileChanged, so that a
 * new name shows without reopening it. Closing it requests an interstitial ad.
 */
namespace Quorbeck.Game.Features;

/// <summary>The short, read-only card: the name, the level and the id that the game server knows the player by.</summary>
public sealed partial class UIPopUpProfile : UIPopUp
{
    public const string TemplatePath = "UI/UI_Popup_Profile";

    /// <summary>
    /// The full id, which is what CopyUserID copies; the label shows only its tail.
    /// </summary>
    private string m_userID = "";

    public override void UpdateView() => SetUp();

    public override void ClosePopUp(bool hasSound = true, bool closeByButtonBack = false)
    {
        base.ClosePopUp(hasSound, closeByButtonBack);
        AdsManager.Instance.DressUp_ShowInterAdsAfterClosePopup(AdsManager.POPUP_PROFILE, forceShowAds: true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UserProfileService.OnProfileChanged += UpdateName;
    }

    protected override void OnDisable() => UserProfileService.OnProfileChanged -= UpdateName;

    private static void OnBtnEditProfile() => UIPopupUserProfile.Open();

    private void SetUp()
    {
        UpdateName();
        _levelText.Value = $"Level\n{ProfileManager.Instance.Level}";
        m_userID = NakamaManager.Instance.GetUserID() ?? "";
        // Without an id there is nothing to show or copy, so the row is hidden.
        _idLine.Active = m_userID.Length > 0;
        // Keeps what follows the last hyphen: "ab-cd-42" shows "42". Without a hyphen LastIndexOf
        // gives -1, so the slice starts at 0 and keeps everything.
        _uiserIdText.Value = "ID: " + m_userID[(m_userID.LastIndexOf('-') + 1)..];
    }

    private void UpdateName() => _userNameText.Value = ProfileManager.Instance.UserProfileSaveData.UserName;

    private void CopyUserID()
    {
        SoundManager.Instance.PlayButtonSound();
        ClipboardHelper.CopyToClipboard(m_userID);
    }
}
