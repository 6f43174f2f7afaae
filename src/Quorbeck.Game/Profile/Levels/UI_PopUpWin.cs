namespace Quorbeck.Game.Profile;

/// <summary>
/// A won level: its coins, claimed as they are or multiplied by the zone under the sweeping arrow for a rewarded ad.
/// The coins are claimed once a showing, and paid even when the pop-up goes without being closed.
/// </summary>
public sealed partial class UI_PopUpWin : UIPopUp
{
    public const string CoinSource = "level_complete";

    private string m_soundWinAppear = "";
    private string m_soundWinLoop = "";
    private bool m_clickClosePopup;
    private bool m_clickClaimed;

    /// <summary>What leaving the pop-up unclosed pays: the base, or the multiplied coins once their ad has been watched.</summary>
    private int m_coinsDue;

    /// <summary>Whether a claim is under way.</summary>
    public bool IsClickClaimed => m_clickClaimed;

    /// <summary>The coins that the rewarded ad pays as the arrow stands now.</summary>
    public int TotalBonus => m_totalBonus;

    public override void ClosePopUp(bool hasSound = true, bool closeByButtonBack = false)
    {
        base.ClosePopUp(hasSound, closeByButtonBack);
        m_clickClosePopup = true;
        SoundManager.Instance.StopSound(m_soundWinAppear);
        SoundManager.Instance.StopSound(m_soundWinLoop);
    }

    public void OnNextLevel()
    {
        if (!TryClaim())
        {
            return;
        }

        PlayClaimSounds();
        FlyThenNextLevel(GameConstant.LEVEL_COMPLETE_VALUE);
    }

    public void OnClickAds()
    {
        if (TryClaim())
        {
            AdsManager.Instance.ViewRewardedVideo(OnAdWatched, OnAdFailed, AdsManager.RESULT_DOUBLE);
        }
    }

    public void HandenextLevel(int coinEarn)
    {
        GameManager.Instance.LoadSceneNShowInter((int)MySceneID.MainGame, isWin: true, isFailed: false, isShowInter: true);
        ProfileManager.Instance.CurrencyCoinEarn(coinEarn, CoinSource, 0);
        ClosePopUp();
    }

    /// <summary>The entrance: the backdrop darkens, and the parts pop in one after another or the compact card springs up.</summary>
    public void Setup()
    {
        _objXcoin.Active = _btnAds.Active = GameConstant.LEVEL_COMPLETE_VALUE != 0;
        m_canvasGroup.Alpha = 0;
        FadeBlackImage();
        if (GameManager.Instance.RemoteConfigData.TypeWinPopUp == 1)
        {
            _content1.Active = true;
            _content2.Active = false;
            PopInParts();
            m_canvasGroup.FadeTo(1, 0.6f);
        }
        else
        {
            _content1.Active = false;
            _content2.Active = true;
            m_canvasGroup.Alpha = 1;
            _mainContent2.Scaled(0).ScaleTo(1, 0.5f, Ease.OutBack);
        }
    }

    public void FadeBlackImage()
    {
        m_imgBlack.Node.Alpha = 0;
        m_imgBlack.Node.FadeTo(m_targetAlpha, m_imgBlackFadeDuration).Delayed(m_imgBlackDelay);
    }

    public void OnRacingClaimed(object? sender) => _mainContent2.LocalPosition = Vector2.Zero;

    protected override void OnEnable()
    {
        base.OnEnable();
        SoundManager.Instance.PlaySound(SoundName.WIN);
        m_clickClosePopup = m_clickClaimed = false;
        m_coinsDue = GameConstant.LEVEL_COMPLETE_VALUE;
        m_textRewardWinLevel.Value = m_textRewardWinLevel2.Value = $"+ {GameConstant.LEVEL_COMPLETE_VALUE}";
        StartSweep();
        SoundManager.Instance.FadeBackgroundMusic(true, 1);
        LevelKit.ShowModeIcon(m_iconLive, m_iconTicket);
    }

    protected override void OnDestroy()
    {
        // Leaving the scene with the pop-up still open, or its coins still flying, must not lose what was won.
        if (!m_clickClosePopup)
        {
            m_clickClosePopup = true;
            ProfileManager.Instance.CurrencyCoinEarn(m_coinsDue, CoinSource);
        }
    }

    private static void PlayClaimSounds()
    {
        SoundManager.Instance.PlayButtonSound();
        SoundManager.Instance.PlaySound(SoundName.COLLECT_COIN);
    }

    private bool TryClaim()
    {
        if (m_clickClaimed)
        {
            return false;
        }

        m_clickClaimed = true;
        m_transArrowUp.KillTweens();
        return true;
    }

    private void OnAdWatched()
    {
        if (IsAlive)
        {
            m_coinsDue = m_totalBonus;
            PlayClaimSounds();
            FlyThenNextLevel(m_totalBonus);
        }
    }

    private void OnAdFailed()
    {
        m_clickClaimed = false;
        StartSweep();
    }

    private void FlyThenNextLevel(int coins)
    {
        RewardTweenManager.Instance.AddCoinTween(ProfileManager.Instance.Coin, coins);
        RewardTweenManager.Instance.CollectRewards(() => HandenextLevel(coins));
    }

    private void PopInParts()
    {
        var offset = 0f;
        foreach (var (index, part) in m_arrTranAppear.Index())
        {
            part.Scale = Vector2.Zero;
            m_tweenAppear[index].Scale(part).Delayed(MathF.Max(m_delay[index] - offset, 0.5f));
            if (!part.Active)
            {
                offset += 0.3f;
            }
        }
    }
}
