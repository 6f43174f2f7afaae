/*
 * Runs the free coins card, from the claim buttons to the payment and the countdown. The claims
 * themselves live in the saved preferences, and RefreshView reads them to choose between the free
 * button, the ad button and no card at all. Both kinds of claim are recorded first and then go
 * through OnCollectCoin, which pays and refreshes the card. Update checks once a second, redrawing
 * just the countdown on the same day and the whole card on a new one.
 */
using System.Globalization;

namespace Quorbeck.Game.Profile;

/// <summary>The shop's free coins: one claim a day for nothing, and then a few for an ad each, with a pause between them.</summary>
public sealed partial class ShopFreeCoin : Component
{
    private const float STEP_UPDATE = 1;
    /// <summary>
    /// The pause after an ad claim, in seconds. It is also the longest remaining time that is
    /// believed.
    /// </summary>
    private const int CooldownSeconds = 300;

    private readonly ShopCoinConfig m_coinFreeConfig = ShopCoinConfig.Load();
    private float m_timeCountFreeCoin;
    /// <summary>
    /// The day for which the card was last refreshed. Update compares it with today to notice
    /// midnight passing while the card is open.
    /// </summary>
    private DateTime _shownDay;

    private static int AdClaimsToday => Preferences.GetInt(QBPlayerPrefsDefine.DAILY_GET_COIN_ADS);

    // Only the time of day of the last claim is kept, so the count of claims tells whether it was today's.
    private static int SecondsToNextAd =>
        AdClaimsToday > 0
        && int.TryParse(Preferences.GetString(QBPlayerPrefsDefine.DAILY_LAST_TIME_GET_COIN_ADS), CultureInfo.InvariantCulture, out var last)
            ? last + CooldownSeconds - (int)Clock.Now.TimeOfDay.TotalSeconds
            : 0;

    public void RefreshView()
    {
        _shownDay = Clock.Today;
        m_textCoin.Value = Kit.Amount(m_coinFreeConfig.RewardValue);
        // With the day's ad claims used up the card hides itself, even when the shop has just
        // switched it on. The next OnEnable looks again.
        if (QBPlayerPrefsDefine.IsTodayGetEnoghFreeCoinByAds())
        {
            Node.Active = false;
            return;
        }

        m_transAds.Active = QBPlayerPrefsDefine.IsTodayTakeReward();
        m_transFree.Active = !m_transAds.Active;
        m_textBtnAds.Value = $"{QBPlayerPrefsDefine.DAILY_MAX_ADS_FREE_COIN - AdClaimsToday} FREE";
        ShowTimeCountFreeCoin();
    }

    public void ShowTimeCountFreeCoin()
    {
        var remaining = SecondsToNextAd;
        // With a last claim at second 36000 of the day and the time now 36120, 180 seconds remain
        // and the pill reads 03m: 00s. A result above CooldownSeconds, as when the stored time is
        // later in the day than now, counts as no pause.
        m_CooldownBtnAds.Active = remaining is > 0 and <= CooldownSeconds;
        // The dot marks a claim that can be made now. Without ad claims today the remaining time
        // is 0, so it also shows beside the free button.
        m_contentBtnAds.Active = m_transIconNoti.Active = !m_CooldownBtnAds.Active;
        if (m_CooldownBtnAds.Active)
        {
            m_textAdsCooldown.Value = $"{remaining / 60:D2}m: {remaining % 60:D2}s";
        }
    }

    protected override void OnEnable() => RefreshView();

    protected override void Update()
    {
        if ((m_timeCountFreeCoin += Time.Delta) < STEP_UPDATE)
        {
            return;
        }

        m_timeCountFreeCoin = 0;
        if (Clock.Today == _shownDay)
        {
            ShowTimeCountFreeCoin();
        }
        else
        {
            RefreshView();
        }
    }

    private void OnButtonFree()
    {
        SoundManager.Instance.PlayButtonSound();
        TrackingManager.Instance.LogEvent(TrackingEventName.IAP_SHOP_COINFREE_CLAIM);
        // Recorded before the payment, because OnCollectCoin ends in RefreshView, which reads the
        // record to swap the free button for the ad layer.
        QBPlayerPrefsDefine.TakeTodayReward();
        OnCollectCoin(m_coinFreeConfig.RewardValue, "shop_coin_free");
    }

    private void OnClickButtonAds()
    {
        SoundManager.Instance.PlayButtonSound();
        AdsManager.Instance.ViewRewardedVideo(OnRewardCoin, viewAdsFailure: null, "shop_coin_free");
    }

    /// <summary>
    /// Called back by the ads manager for the reward. The claim is recorded first, so that the
    /// refresh after the payment shows one ad fewer and starts the countdown.
    /// </summary>
    private void OnRewardCoin()
    {
        QBPlayerPrefsDefine.TakeCoinByRewardAds();
        OnCollectCoin(m_coinFreeConfig.RewardValue, "shop_coin_rewarded");
    }

    private void OnCollectCoin(int earnedCoin, string source)
    {
        // The fly comes first, so that it counts up from the old total.
        RewardTweenManager.Instance.FlyCoins(ProfileManager.Instance.Coin, earnedCoin, _pile.WorldPosition);
        SoundManager.Instance.PlaySound(SoundName.COLLECT_COIN);
        ProfileManager.Instance.CurrencyCoinEarn(earnedCoin, source);
        RefreshView();
    }
}
