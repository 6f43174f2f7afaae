namespace Quorbeck.Game.Features;

/// <summary>
/// The bank's fill, from empty up to what it holds now, with a burst at the threshold and at the brim. From the
/// threshold on its button breaks the bank and pays all of it out.
/// </summary>
public sealed partial class UIPopUpPiggyBank : UIPopupTween
{
    public const string SaveMoreText = "Save more coins by playing any level!";
    public const string FullText = "Your piggy bank is full!\nBreak it now to take all its coins.";
    public const string GoText = "GO";
    public const string BreakText = "Break";

    /// <summary>The source that the bank's coins are reported under.</summary>
    public const string CoinSource = "iap";

    private readonly float m_delayTweenTime = 0.5f;
    private readonly TweenConfig m_progressTween = new(1.2f, Ease.OutCubic);

    /// <summary>Fractions of the capacity, those of the bundle that was current when the pop-up was first shown.</summary>
    private float[] m_progressBurstFx = [];
    private int m_indexProgressBurst;

    private static ProfileManager Profile => ProfileManager.Instance;

    public static UIPopUpPiggyBank Open() => UIPopUpManager.Instance.CreatePopUp<UIPopUpPiggyBank>(
        GameDataFilePath.UI_POPUP_PIGGY_BANK, PopUpAppearType.None, UIPopUpManager.AppearSeconds, hasBlackBG: false);

    /// <summary>Flies coins into the scene's counters, from the balance as it stands before they are credited.</summary>
    public static void CoinRewardTween(int earnedCoin)
    {
        RewardTweenManager.Instance.AddCoinTween(Profile.Coin, earnedCoin);
        RewardTweenManager.Instance.CollectRewards(() => { });
    }

    public override void UpdateView()
    {
        var bundle = PiggyBankConfigSO.Instance.PiggyBankCur;
        var coins = Profile.PiggyBankCoin;
        (_txtCoin1.Value, _txtCoin2.Value) = (Kit.Amount(bundle.coinStartCanBuy), Kit.Amount(bundle.coinMax));
        _tfcoin1.X = _tfLeft.X + (_tfRight.X - _tfLeft.X) * bundle.coinStartCanBuy / bundle.coinMax;
        if (Profile.IsPiggyBankFull)
        {
            TrackingManager.Instance.LogEvent(TrackingEventName.PIGGY_BANK_FULL);
        }

        var canClaim = coins >= bundle.coinStartCanBuy;
        (m_txtMess.Value, _tagFull.Active) = Profile.IsPiggyBankFull ? (FullText, true) : (SaveMoreText, false);
        m_btnClaim.Tone = canClaim ? Palette.Mint : Palette.Ash;
        m_btnClaim.Label.Value = canClaim ? BreakText : GoText;
        m_btnClaim.Icon?.Node.Active = canClaim;

        if (Profile.IsPiggyBankFull)
        {
            m_uiAnim.State.SetAnimation(0, PiggyRig.ActionFull, loop: false);
            m_uiAnim.State.AddAnimation(0, PiggyRig.IdleFull, loop: true);
        }
        else
        {
            m_uiAnim.State.SetAnimation(0, PiggyRig.Idle, loop: true);
        }

        m_txtQuantityCoin.Value = "";
        m_imgProgress.FillAmount = 0;
        m_indexProgressBurst = 0;
        m_imgProgress.KillTweens();
        Tween.Value(0, (float)coins / bundle.coinMax, m_progressTween.duration, SetProgress, m_progressTween.ease, m_imgProgress)
            .Delayed(m_delayTweenTime)
            .OnStart(() =>
            {
                if (coins > 0)
                {
                    SoundManager.Instance.PlaySound(SoundName.PIGGY_BANK_COLLECT_COIN);
                }
            });
    }

    public override void TrackingShowPopup() => TrackingManager.Instance.LogEvent(TrackingEventName.PIGGY_BANK_POPUP_SHOW);

    public void SetProgress(float progress)
    {
        m_imgProgress.FillAmount = progress;
        m_txtQuantityCoin.Value = Kit.Amount((long)Math.Round(PiggyBankConfigSO.Instance.PiggyBankCur.coinMax * progress, MidpointRounding.ToEven));
        if (m_indexProgressBurst < m_progressBurstFx.Length && progress >= m_progressBurstFx[m_indexProgressBurst])
        {
            m_burstFxs[m_indexProgressBurst++].Play();
        }
    }

    /// <summary>Pays every coin in the bank into the wallet, shows them as a reward and starts the next bundle.</summary>
    public void PayOut()
    {
        var coins = Profile.PiggyBankCoin;
        CoinRewardTween(coins);
        Profile.CurrencyCoinEarn(coins, CoinSource, 0);
        ClosePopUp(hasSound: false);
        UIPopUpManager.Instance.ShowPopUpClaimReward([new(IAPRewardType.Coin, coins)]);
        Profile.NextBundlePiggyBank();
        this.PostEvent(GameEventID.OnBuyPiggyBank);
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_btnInfo.Clicked += OnInfoButton;
        var bundle = PiggyBankConfigSO.Instance.PiggyBankCur;
        m_progressBurstFx = [(float)bundle.coinStartCanBuy / bundle.coinMax, 1];
    }

    private void OnClaimButton()
    {
        SoundManager.Instance.PlayButtonSound();
        if (Profile.PiggyBankCoin >= PiggyBankConfigSO.Instance.PiggyBankCur.coinStartCanBuy)
        {
            PayOut();
            return;
        }

        // Too few coins to break it yet: the mark of the coins it wants nods, so that the tap is not met by nothing.
        _tfcoin1.KillTweens();
        _tfcoin1.Scaled(1).PunchScale(0.25f, 0.4f);
    }

    private void OnInfoButton()
    {
        SoundManager.Instance.PlayButtonSound();
        UIPopUpManager.Instance.CreatePopUp<UIPopUpPiggyBankTut>(
            GameDataFilePath.UI_POPUP_PIGGY_BANK_TUT, PopUpAppearType.None, UIPopUpManager.AppearSeconds, hasBlackBG: false, isBoardFull: true)
            .Setup(null);
    }
}
