namespace Quorbeck.Game.Shell;

public sealed partial class GameManager
{
    private const float MAX_TIME_LOCK = 10;
    private const float TIME_STEP = 0.2f;

    private bool m_finishedShowAds;
    private float m_timeWaitScene;

    /// <summary>Loads a scene and holds it back until the interstitial has closed, or is given up on.</summary>
    public IEnumerable<Wait> IELoadNewLevel(int sceneID)
    {
        var load = SceneLoader.LoadInBackground(sceneID, allowActivation: false);
        while (!m_finishedShowAds)
        {
            yield return Wait.Seconds(TIME_STEP);
            m_timeWaitScene += TIME_STEP;
            if (m_timeWaitScene >= MAX_TIME_LOCK)
            {
                TrackingManager.Instance.LogEvent("ads_interstitial_show_timeout");
                break;
            }
        }

        load.AllowActivation = true;
    }

    /// <summary>Offers to remove the ads after the first interstitial, and leaves for the home screen when the offer is closed.</summary>
    public async Task ShowIAPAfterFirstInter()
    {
        QBPlayerPrefsDefine.WasShowIAPAfterFirstInter = true;
        var offer = AutoShow_PopUpRemoveAds.CreateInstancePopUPRemoveAds("first_inter");
        AutoShow_PopUpRemoveAds.IsPreventAutoShowOneTime = true;
        await Wait.Until(() => !offer.Active, UIPopUpManager.Instance.Lifetime);
        ActionAfterInterstitialAds(null);
    }

    /// <summary>Leaves for the home screen once the interstitial is over.</summary>
    public void ActionAfterInterstitialAds(QBAdInfo? adInfo)
    {
        QBAdsEvent.Interstitial.OnAdClosedEvent -= ActionAfterInterstitialAds;
        m_finishedShowAds = true;
        ScreenTransition.Instance.TransitionTo(MySceneID.MenuHome);
    }
}
