/*
 * Connects the wheel to the lucky spin service. Enabling the pop-up fetches the service,
 * subscribes RefreshUI, fills the slots and unlocks the controls. Either spin button ends in
 * DoSpin, which locks the controls, pays the prize and turns the wheel; they are unlocked after
 * the prize has been shown. Spending a free spin raises OnResetLuckySpin, so the bar and buttons
 * change while the wheel is still turning. Disabling the pop-up unsubscribes and settles a spin
 * that has not finished.
 */
namespace Quorbeck.Game.Features;

/// <summary>The prize wheel: a free spin while one is earned, otherwise a spin for an ad.</summary>
public sealed partial class UIPopupLuckySpin : UIPopupTween
{
    public const string TemplatePath = "UI/UI_PopUp_LuckySpin";

    private const string _descriptionFormat = "Win {0} pvp matches to get a free spin";

    private LuckySpinService m_LSService = null!;
    private Node? m_btnPlayHome;

    /// <summary>False from the press until the prize has landed.</summary>
    private bool m_allowSpin;

    /// <summary>Nothing closes the pop-up during a spin, not even the back key.</summary>
    public override void ClosePopUp(bool hasSound = true, bool closeByButtonBack = false)
    {
        if (m_allowSpin)
        {
            base.ClosePopUp(hasSound, closeByButtonBack);
        }
    }

    public override void TrackingShowPopup() => TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_LUCKY_SPIN_SHOW);

    public override void TrackingClosePopup() => TrackingManager.Instance.LogEvent(TrackingEventName.POPUP_LUCKY_SPIN_CLOSE);

    protected override void OnEnable()
    {
        base.OnEnable();
        m_LSService = FeatureManager.Instance.GetFeatureService<LuckySpinService>()
            ?? throw new InvalidOperationException("This scene does not run the lucky spin.");
        m_LSService.OnSpinAvailable += RefreshUI;
        m_LSService.OnResetLuckySpin += RefreshUI;
        SetupSlots();
        RefreshUI();
        // Also frees the controls when the pop-up was disabled in the middle of a spin, which
        // leaves them locked.
        SetInteractable(true);
    }

    protected override void OnDisable()
    {
        // The field is still null if OnEnable threw for want of a service.
        m_LSService?.OnSpinAvailable -= RefreshUI;
        m_LSService?.OnResetLuckySpin -= RefreshUI;
        SettleUnfinishedSpin();
    }

    protected override void OnQuit() => SettleUnfinishedSpin();

    private void SetupSlots()
    {
        foreach (var (index, slot) in _uiRewards.Index())
        {
            // The slot's index is the one that RandomRewardIndex draws from, so the picture under
            // the pointer matches the prize paid.
            var prize = m_LSService.GetRewardAtIndex(index);
            slot.Show(prize, m_LSService.GetIconOfReward(prize.RewardType));
        }

        _descriptionTxt.Value = string.Format(_descriptionFormat, m_LSService.GetRequiredWinTimes());
    }

    private void RefreshUI()
    {
        var (wins, required) = (m_LSService.GetCurrentWinTimes(), m_LSService.GetRequiredWinTimes());
        // Wins of 7 out of 10 fill 0.7 of the bar, while 23 out of 10 fill it whole though the
        // text reads 23/10. Comparing first also keeps a requirement of 0 from being divided by.
        _progressSlider.FillAmount = wins >= required ? 1 : (float)wins / required;
        _progressTxt.Value = $"{wins}/{required}";
        _freeSpinButton.Node.Active = m_LSService.IsSpinAvailable();
        _adsSpinButton.Node.Active = !m_LSService.IsSpinAvailable();
        // Prizes other than coins fly to this button; it is null where the scene has no home menu.
        m_btnPlayHome = SceneLoader.Find<UIHomeMenuControl>()?.PopupHome.ButtonPlay;
    }

    /// <summary>The buttons grey while the wheel turns, so that no ad is watched for a spin that could not start.</summary>
    private void SetInteractable(bool canInteract) =>
        m_allowSpin = _freeSpinButton.Interactable = _adsSpinButton.Interactable = _closeButton.Interactable = canInteract;

    private void OnFreeSpinButton()
    {
        SoundManager.Instance.PlayButtonSound();
        GameManager.Instance.OnTriggerVibration();
        DoSpin(isFree: true);
    }

    private void OnAdsSpinButton()
    {
        SoundManager.Instance.PlayButtonSound();
        GameManager.Instance.OnTriggerVibration();
        // The controls are locked by DoSpin when the reward arrives, not at this press, and no
        // free spin is used up.
        AdsManager.Instance.ViewRewardedVideo(() => DoSpin(isFree: false), null, AdsManager.LUCKY_SPIN);
    }

    private void OnClosePopup()
    {
        ClosePopUp();
        AdsManager.Instance.DressUp_ShowInterAdsAfterClosePopup(AdsManager.POPUP_LUCKY_SPIN, forceShowAds: true);
    }
}
