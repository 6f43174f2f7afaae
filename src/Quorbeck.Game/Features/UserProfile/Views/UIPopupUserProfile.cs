/*
 * Shows the player's saved profile and lets the name be edited. The name field, the statistics and
 * the ID are filled from UserProfileService and ProfileManager, and UpdateView rewrites them all.
 * Typing passes through ValidateInput, while the end of an edit passes through UpdateUserName,
 * which stores the name. The tiles reach the same service through UPService, so the card and its
 * tiles work on one shared state.
 */
using System.Globalization;

namespace Quorbeck.Game.Features;

/// <summary>The player card: the name, the statistics, and the choice of avatar and frame.</summary>
public sealed partial class UIPopupUserProfile : UIPopupTween
{
    /// <summary>
    /// Read while the card is being constructed, so creating it before the service runs throws;
    /// Open checks the same property first to avoid that.
    /// </summary>
    public UserProfileService UPService { get; } = UserProfileService.Running ?? throw new InvalidOperationException("The player card has not started.");

    /// <summary>Does nothing in the first moment of a run, before the features have started.</summary>
    public static void Open()
    {
        if (UserProfileService.Running is not null)
        {
            UIPopUpManager.Instance.CreatePopUp(GameDataFilePath.UI_POPUP_USER_PROFILE, hasBlackBG: false);
        }
    }

    public override void UpdateView()
    {
        HideBoxInfo();
        RefreshUI();
        SetupStats();
    }

    public override void TrackingShowPopup() => TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_USER_PROFILE_SHOW);

    public override void TrackingClosePopup() => TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_USER_PROFILE_CLOSE);

    internal static void PlayPressFeedback()
    {
        SoundManager.Instance.PlayButtonSound();
        GameManager.Instance.OnTriggerVibration();
    }

    protected override void OnCreate()
    {
        _userNameInput.Changed += _ => ValidateInput();
        _userNameInput.EditEnded += _ => UpdateUserName();
        CreateAllCells();
        SelectSavedLook();
    }

    /// <summary>
    /// Plain digits without group separators in any culture: 12500 gives "12500".
    /// </summary>
    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void RefreshUI()
    {
        _userNameInput.Value = UPService.GetUserName();
        _currentLevelTxt.Value = $"Level {ProfileManager.Instance.Level}";
        ShowSelection();
    }

    private void SetupStats()
    {
        var stats = ProfileManager.Instance.profileDataStat;
        _totalLikesText.Value = Digits(stats.totalLikes);
        _bestLikesText.Value = Digits(stats.bestLikes);
        _pictureText.Value = Digits(stats.picture);
        _pvpPlayedText.Value = Digits(stats.pvpPlayed);
        _pvpWinText.Value = Digits(stats.pvpWins);
        // WinRate is not multiplied here, so it must already be on a percent scale: 53.5 becomes
        // "53.50%", or "53,50%" where the culture writes a decimal comma.
        _winRateText.Value = stats.WinRate.ToString("F2", CultureInfo.CurrentCulture) + "%";
        _uidTxt.Value = "UID: " + UPService.GetUserId();
    }

    private void ValidateInput()
    {
        // Writing the text moves the cursor to its end, so a clean one is left alone.
        var cleaned = UserProfileService.ValidateUserName(_userNameInput.Value);
        if (cleaned != _userNameInput.Value)
        {
            _userNameInput.Value = cleaned;
        }
    }

    private void UpdateUserName()
    {
        UPService.SetUserName(_userNameInput.Value);
        // Reads the name back, so the field shows what the service holds and not merely what was
        // typed.
        RefreshUI();
    }

    private void CopyUserID()
    {
        SoundManager.Instance.PlayButtonSound();
        ClipboardHelper.CopyToClipboard(UPService.GetUserId());
    }
}
