/*
 * Creates, reloads, shows and hides the MREC. InitializeMRec comes first: it subscribes to the
 * SDK's events and creates the view, at once or when initialization completes. The Loaded event
 * sets m_isMRECLoaded, which LoadMRec needs before it asks for another ad.
 */
namespace Quorbeck.Game.Ads;

public sealed partial class MAXAdsController
{
    public const int MREC_WIDTH = 300;
    public const int MREC_HEIGHT = 250;

    private bool m_hearsMRec;

    public override void InitializeMRec(QBAdViewConfiguration adViewConfiguration, bool manualRefresh)
    {
        // InitializeMRec can be called again for a new placement, and a second subscription would
        // report each payment twice.
        if (!m_hearsMRec)
        {
            m_hearsMRec = true;
            Mediation.MRec.Loaded += OnMainThread<MediationAd>(_ => m_isMRECLoaded = true);
            Mediation.MRec.RevenuePaid += OnMainThread<MediationAd>(HandleAdPaidEvent);
        }

        if (m_isInitCompleted)
        {
            CreateMRec(adViewConfiguration, manualRefresh);
        }
        else
        {
            // PreloadWhenReady raises this event once both the SDK and the settings are in.
            OnInitCompleted += () => CreateMRec(adViewConfiguration, manualRefresh);
        }
    }

    public override void LoadMRec()
    {
        // Acts only on a loaded ad and clears the flag, so more calls before the next Loaded event
        // do nothing.
        if (m_isMRECLoaded)
        {
            m_isMRECLoaded = false;
            Mediation.MRec.Load(m_MRECsID);
        }
    }

    public override void ShowMRec()
    {
        if (m_isInitCompleted)
        {
            Mediation.MRec.Show(m_MRECsID);
        }
    }

    public override void HideMRec()
    {
        if (m_isInitCompleted)
        {
            Mediation.MRec.Hide(m_MRECsID);
        }
    }

    public override int GetMRecHeight() => m_MRECHeight;

    private static void HandleAdPaidEvent(MediationAd adInfo) => QBAdsEvent.OnAdPaid(adInfo.ToImpression());

    private void CreateMRec(QBAdViewConfiguration place, bool manualRefresh)
    {
        if (m_MRECsID == "")
        {
            return;
        }

        m_isMRECLoaded = false;
        // Without a unit ID this is not reached, and GetMRecHeight stays at 0.
        m_MRECHeight = ToPixels(MREC_HEIGHT);
        Mediation.MRec.Create(m_MRECsID, place.ToMaxAdViewConfiguration());
        if (manualRefresh)
        {
            Mediation.MRec.StopAutoRefresh(m_MRECsID);
        }
    }
}
