namespace Quorbeck.Game.Analytics;

/// <summary>Reports and announces the links that open the game.</summary>
public sealed class QBDeeplinkManager : SingletonMono<QBDeeplinkManager>
{
    private const string LOG_TAG = "[Deeplink] ";

    private string m_deepLinkURL = "[none]";

    /// <summary>Whether a link has been handled.</summary>
    public bool IsProcessed { get; set; }

    /// <summary>What stood between the first and the second question mark of the last link that had one.</summary>
    public string DeepLinkFeatures { get; private set; } = "";

    public string LastLink => m_deepLinkURL;

    public void OnDeepLinkActivated(string url)
    {
        m_deepLinkURL = url;
        if (url.Split('?') is [_, var features, ..])
        {
            QBLog.Log(LOG_TAG + features);
            DeepLinkFeatures = features;
            TrackingManager.Instance.LogEvent(TrackingEventName.DEEPLINK_OPEN, features);
            this.PostEvent(QBEventID.DeeplinkOpen);
        }

        IsProcessed = true;
    }

    protected override void InitSingleton()
    {
        var links = PlatformServices.Current.DeepLinks;
        links.Activated += OnDeepLinkActivated;
        if (links.LaunchLink.Length > 0)
        {
            OnDeepLinkActivated(links.LaunchLink);
        }
    }
}
