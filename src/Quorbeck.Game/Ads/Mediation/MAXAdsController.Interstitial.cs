/*
 * Keeps interstitials loaded from a main unit and an optional backup unit. Each has its own
 * InterstitialUnit, which holds the loaded ad, the loading flag and the failure count.
 * PreloadInterstitial subscribes to the SDK's events and makes the first request; from then on a
 * failed load retries its own unit, and a closed or undisplayable ad leads to a new request for
 * the main one.
 */
namespace Quorbeck.Game.Ads;

public sealed partial class MAXAdsController
{
    private const float BackupDelay = 1;

    private readonly InterstitialUnit m_interstitial = new();
    private readonly InterstitialUnit m_interstitialBackup = new();

    private static string BackupID => QBAdsSettings.InstanceOrEmpty.MAX_AdInterstitialBackupID;

    /// <summary>
    /// A backup ad that is already loaded stops counting once the configuration switches the backup
    /// off.
    /// </summary>
    private bool HoldsBackup => m_allowLoadInterstitialBackup && m_interstitialBackup.Ad is not null;

    public override bool IsInterstitialAdsLoaded() => m_interstitial.Ad is not null || HoldsBackup;

    public override void ShowInterstitialAds()
    {
        if (IsInterstitialAdsLoaded())
        {
            // The backup goes first when both units hold an ad.
            Mediation.Interstitial.Show(HoldsBackup ? BackupID : m_interstitialAdsID);
        }
    }

    public override void RequestInterstitialAds() => RequestInterstitial(m_interstitialAdsID);

    public override void UpdateInterstitialConfig(bool isLoadBackupID)
    {
        // Compares with the old value, so the field may only be assigned afterwards. Only a change
        // from off to on asks for a backup; before the start, PreloadInterstitial sees to it.
        if (isLoadBackupID && !m_allowLoadInterstitialBackup && m_isInitCompleted)
        {
            ScheduleBackupRequest();
        }

        m_allowLoadInterstitialBackup = isLoadBackupID;
    }

    private void PreloadInterstitial()
    {
        var units = Mediation.Interstitial;
        units.Loaded += OnMainThread<MediationAd>(OnInterstitialLoaded);
        units.LoadFailed += Queued<MediationError>(OnInterstitialLoadFailed);
        units.DisplayFailed += OnMainThread<MediationError>(OnInterstitialDisplayFailed);
        units.Hidden += OnMainThread<MediationAd>(OnInterstitialHidden);
        RelayImpressions(units, QBAdsEvent.Interstitial);

        // With a backup configured, only that unit is requested at first. The main unit follows
        // when the backup's ad is spent.
        if (m_allowLoadInterstitialBackup && BackupID != "")
        {
            ScheduleBackupRequest();
        }
        else
        {
            RequestInterstitialAds();
        }
    }

    /// <summary>
    /// Any ID other than the main one counts as the backup.
    /// </summary>
    private InterstitialUnit InterstitialOf(string id) => id == m_interstitialAdsID ? m_interstitial : m_interstitialBackup;

    private void ScheduleBackupRequest() => After(BackupDelay, () => RequestInterstitial(BackupID));

    private void RequestInterstitial(string id)
    {
        var unit = InterstitialOf(id);
        // A unit has one load under way at a time, so a retry that falls due during another
        // request is dropped.
        if (!m_isInitCompleted || id == "" || unit.IsLoading)
        {
            return;
        }

        (unit.Ad, unit.IsLoading) = (null, true);
        Mediation.Interstitial.Load(id);
        QBAdsEvent.Interstitial.OnAdRequest();
    }

    private void OnInterstitialLoaded(MediationAd ad)
    {
        var unit = InterstitialOf(ad.Unit);
        (unit.Ad, unit.IsLoading, unit.Failures) = (ad, false, 0);
        QBAdsEvent.Interstitial.OnAdRequestSuccess(ad.ToInfo());
    }

    private void OnInterstitialLoadFailed(MediationError error)
    {
        QBAdsEvent.Interstitial.OnAdRequestFailed(error.ToError());
        var unit = InterstitialOf(error.Unit);
        unit.IsLoading = false;
        // Retries the unit that failed, after a wait that grows with that unit's own failures.
        After(GetRetryTime(++unit.Failures), () => RequestInterstitial(error.Unit));
    }

    private void OnInterstitialDisplayFailed(MediationError error)
    {
        QBAdsEvent.Interstitial.OnAdShowFailed(error.ToError());
        ReplaceInterstitial(error.Unit);
    }

    private void OnInterstitialHidden(MediationAd ad)
    {
        QBAdsEvent.Interstitial.OnAdClosed(ad.ToInfo());
        ReplaceInterstitial(ad.Unit);
        EndShowingAds();
    }

    /// <summary>Whichever unit's ad is spent, the next one comes from the main unit.</summary>
    private void ReplaceInterstitial(string spentUnit)
    {
        InterstitialOf(spentUnit).Ad = null;
        RequestInterstitialAds();
    }

    private sealed class InterstitialUnit
    {
        public MediationAd? Ad { get; set; }

        public bool IsLoading { get; set; }

        public int Failures { get; set; }
    }
}
