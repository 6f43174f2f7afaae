namespace Quorbeck.Game.Analytics;

// Tells what kind of player a newcomer is from the way they go through the wardrobe's tabs.
public sealed partial class TrackingManager
{
    private const string FI_LOG_TAG = "[Tracking-FirstImpression] ";

    private readonly List<int> m_firstImpressionSelectedIndices = [];
    private bool m_hasLoggedFirstImpressionUserType;
    private bool m_isFirstImpressionTrackingActive;

    private bool IsWatchingFirstImpression => m_isFirstImpressionTrackingActive && !m_hasLoggedFirstImpressionUserType;

    public void ResetFirstImpressionTracking(bool isActive) => MainThread.Run(() =>
    {
        m_firstImpressionSelectedIndices.Clear();
        m_hasLoggedFirstImpressionUserType = false;
        m_isFirstImpressionTrackingActive = isActive;
    });

    public void OnFirstImpressionTabChanged(int dataIndex) => MainThread.Run(() =>
    {
        if (IsWatchingFirstImpression)
        {
            m_firstImpressionSelectedIndices.Add(dataIndex);
        }
    });

    public void LogFirstImpressionThresholdReached() => MainThread.Run(() =>
    {
        if (!m_hasLoggedFirstImpressionUserType)
        {
            LogUserType(IsRailRoadSelection() ? TrackingEventName.USER_TYPE_RR : TrackingEventName.USER_TYPE_FD);
        }
    });

    /// <summary>For a player who leaves before having seen enough tabs.</summary>
    public void CheckLogFirstImpressionUnimpressed() => MainThread.Run(() =>
    {
        if (IsWatchingFirstImpression)
        {
            LogUserType(TrackingEventName.USER_TYPE_UI);
        }
    });

    /// <summary>Whether each tab chosen was the next one along. For the main loop only.</summary>
    public bool IsRailRoadSelection() =>
        m_firstImpressionSelectedIndices.Zip(m_firstImpressionSelectedIndices.Skip(1)).All(step => step.Second == step.First + 1);

    private void LogUserType(string eventName)
    {
        m_hasLoggedFirstImpressionUserType = true;
        m_isFirstImpressionTrackingActive = false;
        QBLog.Log($"{FI_LOG_TAG}tabs {string.Join(", ", m_firstImpressionSelectedIndices)}");
        LogEvent(eventName);
    }
}
