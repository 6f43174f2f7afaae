namespace Quorbeck.Game.PvP;

/// <summary>
/// Closes a battle. Crowns and statistics are saved as it opens. The coins are paid exactly once: multiplied after a
/// rewarded ad, and otherwise as they are, even when the game is quit here.
/// </summary>
public sealed partial class UIPopUp_PvPResult : UIPopupTween
{
    public const string CoinSource = "pvp_complete";

    /// <summary>The piggy bank is in place before its stars burst.</summary>
    private const float PiggyBankDelay = 0.3f;

    private int m_completeReward;
    private bool m_clickClaimed;
    private bool m_isPaid;

    public bool IsWin { get; private set; }

    public int FinalScore { get; private set; }

    public void SetupView(bool isWin, int finalPlayerScore)
    {
        AdsManager.Instance.CheckShowBannerCollapsible();
        this.PostEvent(GameEventID.OnShowPvpResult);
        (IsWin, FinalScore) = (isWin, finalPlayerScore);
        m_completeReward = isWin ? GameConstant.PVP_WIN_REWARD : GameConstant.PVP_LOSE_REWARD;
        m_clickClaimed = m_isPaid = false;

        var crowns = (int)(finalPlayerScore * PvPService.CROWN_MULTIPLIER);
        ShowOutcome(crowns);
        StartSweep();
        PlaySFX();
        PlayVFX();
        CollectCrown(crowns);
        SaveDataPvP();
        if (isWin)
        {
            m_piggyBank.SetUp(PiggyBankDelay);
        }
    }

    protected override void OnDestroy()
    {
        SoundManager.Instance.FadeBackgroundMusic(true);
        if (m_completeReward > 0)
        {
            Pay(m_completeReward);
        }
    }

    private static void CollectCrown(int amount)
    {
        RewardTweenManager.Instance.AddCrownTween(ProfileManager.Instance.Crown, amount);
        RewardTweenManager.Instance.CollectRewards();
        ProfileManager.Instance.Crown = ProfileManager.Instance.Crown.PlusSaturating(amount);
    }

    private void PlaySFX()
    {
        SoundManager.Instance.FadeBackgroundMusic(false);
        string[] sounds = IsWin ? [SoundName.WIN, SoundName.PVP_RESULT_WIN, SoundName.PVP_WINNER] : [SoundName.PVP_RESULT_LOSE];
        Array.ForEach(sounds, sound => SoundManager.Instance.PlaySound(sound));
    }

    private void PlayVFX()
    {
        m_flash.Faded(1).FadeOut(0.5f);
        m_vfxWin.Active = IsWin;
    }

    private void SaveDataPvP()
    {
        ProfileManager.Instance.AddPvpMatchCount();
        if (IsWin)
        {
            ProfileManager.Instance.AddPvpWinMatch();
        }

        ProfileManager.Instance.AddLikes(FinalScore);
    }

    private void OnClickNoThanks()
    {
        if (TryLockButtons())
        {
            AdsManager.Instance.DressUp_ShowInterstitialAds(AdsManager.PVP_RESULT);
            GoHomeWith(m_completeReward);
        }
    }

    private void OnClickAds()
    {
        if (TryLockButtons())
        {
            AdsManager.Instance.ViewRewardedVideo(OnAdWatched, OnAdFailed, AdsManager.RESULT_DOUBLE);
        }
    }

    private bool TryLockButtons()
    {
        if (m_clickClaimed)
        {
            return false;
        }

        m_clickClaimed = true;
        m_transArrowUp.KillTweens();
        SoundManager.Instance.PlayButtonSound();
        return true;
    }

    private void OnAdWatched()
    {
        if (IsAlive)
        {
            SoundManager.Instance.PlayButtonSound();
            GoHomeWith(TotalBonus);
        }
    }

    private void OnAdFailed()
    {
        m_clickClaimed = false;
        StartSweep();
    }

    private void GoHomeWith(int coins)
    {
        HomeUIManager.CoinReward = coins;
        Pay(coins);
        TrackingManager.Instance.CheckLogFirstImpressionUnimpressed();
        ScreenTransition.Instance.TransitionTo(MySceneID.MenuHome);
    }

    private void Pay(int coins)
    {
        if (!m_isPaid)
        {
            m_isPaid = true;
            ProfileManager.Instance.CurrencyCoinEarn(coins, CoinSource);
        }
    }
}
