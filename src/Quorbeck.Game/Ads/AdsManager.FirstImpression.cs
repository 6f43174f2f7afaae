namespace Quorbeck.Game.Ads;

// A new player's first visit is kept free of interstitials until they have looked around the wardrobe.
public partial class AdsManager
{
    public const int FIRST_IMPRESSION_TAB_THRESHOLD = 4;

    private bool m_isFirstImpressionDelay;
    private int m_firstImpressionDistinctTabCount;
    private EClothingCategory? m_lastFirstImpressionCategory;
    private bool m_rewardedWasShowFirstImpression;

    /// <summary>Whether this visit is the profile's first and the first-impression window applies to it.</summary>
    public bool IsFirstTimePlay { get; private set; }

    /// <summary>Marks the start of a dress-up or battle visit.</summary>
    public void ResetShowInterIngame()
    {
        RestartIngamePacing();
        m_firstImpressionDistinctTabCount = 0;
        m_lastFirstImpressionCategory = null;
        m_rewardedWasShowFirstImpression = false;

        var profile = ProfileManager.Instance;
        IsFirstTimePlay = m_isFirstImpressionDelay = profile.IsFirstTimePlay && m_remoteData.FirstImpressionDelay;
        Tracking.ResetFirstImpressionTracking(m_isFirstImpressionDelay);
        if (profile.IsFirstTimePlay)
        {
            profile.IsFirstTimePlay = false;
        }
    }

    public void OnIngameCategoryChanged(EClothingCategory newCategory, int dataIndex)
    {
        if (!m_isFirstImpressionDelay || newCategory == m_lastFirstImpressionCategory)
        {
            return;
        }

        m_lastFirstImpressionCategory = newCategory;
        Tracking.OnFirstImpressionTabChanged(dataIndex);
        if (++m_firstImpressionDistinctTabCount >= FIRST_IMPRESSION_TAB_THRESHOLD)
        {
            m_isFirstImpressionDelay = false;
            RestartIngamePacing();
            Tracking.LogFirstImpressionThresholdReached();
        }
    }

    /// <summary>Whether the player has watched a rewarded ad on this, their first visit, which spares them its interstitials.</summary>
    public bool IsRewardedShowAtFirstImpression() =>
        (MySceneID)QBSceneManager.Instance.CurrentScene is MySceneID.MainGame or MySceneID.MainGame_PVP
        && IsFirstTimePlay
        && m_rewardedWasShowFirstImpression;

    public void SetRewardedFirstImpression(bool value) => m_rewardedWasShowFirstImpression = value;

    private void RestartIngamePacing() => (m_countShowInterIngame, m_lastTimeShowInterIngame) = (0, Time.Now);
}
