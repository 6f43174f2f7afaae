namespace Quorbeck.Game.PvP;

/// <summary>
/// Closes a battle. Crowns, statistics and the base coins are saved together as it opens; a rewarded ad then pays what its
/// multiplier adds. The coins are reported as one earn once the player has chosen, or the scene ends; a game killed
/// before then keeps them unreported. The home screen flies the coins in.
/// </summary>
public sealed partial class UIPopUp_PvPResult : UIPopupTween
{
    public const string CoinSource = "pvp_complete";

    /// <summary>The piggy bank is in place before its stars burst.</summary>
    private const float PiggyBankDelay = 0.3f;

    private int m_completeReward;
    private bool m_clickClaimed;

    /// <summary>The coins of this battle that are in the profile.</summary>
    private int m_paid;

    /// <summary>The coins of this battle that analytics has heard of.</summary>
    private int m_reported;

    /// <summary>Kept off this scene's counter, since they fly in at home.</summary>
    private CoinsOnTheWay? m_onTheWay;

    public bool IsWin { get; private set; }

    public int FinalScore { get; private set; }

    public void SetupView(bool isWin, int finalPlayerScore)
    {
        AdsManager.Instance.CheckShowBannerCollapsible();
        this.PostEvent(GameEventID.OnShowPvpResult);
        (IsWin, FinalScore) = (isWin, finalPlayerScore);
        m_completeReward = isWin ? GameConstant.PVP_WIN_REWARD : GameConstant.PVP_LOSE_REWARD;
        m_clickClaimed = false;
        ReportPaid();
        (m_paid, m_reported) = (0, 0);

        var crowns = (int)(finalPlayerScore * PvPService.CROWN_MULTIPLIER);
        ShowOutcome(crowns);
        StartSweep();
        PlaySFX();
        PlayVFX();
        CollectCrown(crowns);
        SaveDataPvP();
        m_onTheWay?.Land();
        m_onTheWay = new CoinsOnTheWay(m_completeReward);
        PayUpTo(m_completeReward);
        if (isWin)
        {
            m_piggyBank.SetUp(PiggyBankDelay);
        }
    }

    protected override void OnDestroy()
    {
        SoundManager.Instance.FadeBackgroundMusic(true);
        ReportPaid();
        m_onTheWay?.Land();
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
        PayUpTo(coins);
        ReportPaid();
        m_onTheWay?.Land();
        TrackingManager.Instance.CheckLogFirstImpressionUnimpressed();
        ScreenTransition.Instance.TransitionTo(MySceneID.MenuHome);
    }

    /// <summary>Pays what a battle's coins come to beyond what is paid already, so that no tap or ad pays twice.</summary>
    private void PayUpTo(int coins)
    {
        if (coins > m_paid)
        {
            ProfileManager.Instance.CurrencyCoinEarnUnreported(coins - m_paid);
            m_paid = coins;
        }
    }

    private void ReportPaid()
    {
        if (m_paid > m_reported)
        {
            ProfileManager.Instance.ReportCoinEarn(m_paid - m_reported, CoinSource);
            m_reported = m_paid;
        }
    }
}
