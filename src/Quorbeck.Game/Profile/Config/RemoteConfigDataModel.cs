/*
 * Carries the remotely adjustable settings as plain public fields. An initializer gives the value
 * that holds until something assigns the field, and a field without one starts as false or 0.
 * Because field names double as keys, renaming one cuts it off from its remote value.
 */
namespace Quorbeck.Game.Profile;

/// <summary>The settings that can be changed remotely. The field names are the remote keys, and times are in seconds.</summary>
public sealed class RemoteConfigDataModel
{
    public string CurrentVersion = "";
    public int BannerLevelMin = 2;
    public int Interstitial_LevelMin = 3;
    public float InterstitialGameLose = 90;
    public float FirstInterTimeGameTab = 15;
    public float SubsequentInterTimeGameTab = 30;
    public float InterTimeFeatureHome = 15;
    public bool EnableInterAdsOnItemSelect;
    public bool FirstImpressionDelay;
    public int IAP_TypeRemoveAds = 1;
    /// <summary>
    /// Seconds per offer, split at the commas by SpecialOfferData.DurationOfferVorel: order 4 gives
    /// 86400, a full day, and an order outside the list gives 3600. A piece that is not a whole
    /// number makes that method use its built-in list.
    /// </summary>
    public string IAP_DistanceLevelShowOfferVorel = "3600,3600,3600,3600,86400,3600";
    /// <summary>
    /// SpecialOfferData.TimesBackHomeToShowOffer reads this on each access, so a new value counts
    /// at once.
    /// </summary>
    public int IAP_TimesBackHomeToShowOffer = 3;
    public bool IAP_AutoShowOffer = true;
    /// <summary>
    /// The spelling is part of the key and has to stay as it is.
    /// </summary>
    public bool Flow_BackHomeWhenFisnish = true;
    public int TypeWinPopUp = 1;
    public bool Feature_IsActiveRacing = true;
    public bool EnableLevel3D;
    public string URLGame = "";
    public string URLMoreGame = "";
    public string URLPolicy = "";
    public string URLTermOfService = "";
    public string URLStorages = "";
    public string LocalizeSupport = "";
    public float IAPTaxFee = 0.15f;
    public bool IsFirstUserShowInterstitial = true;
    public float InterstitialFirstTimeShow = 30;
    public int InterstitialMaxTimePlay = 3;
    public float InterstitialTimeShow = 30;
    public bool InterstitialLoadBackup;
    public float RewardedTimeShow = 15;
    public float RewardedAdsTimeWaitLoad = 5;
    public bool RewardedAdsKeepLoading;
    public bool RewardedCanSkip;
    public int BannerPosition;
    public bool UseBannerAdmob;
    public bool AppOpenEnable;
    public bool AppOpenEnableGameOpen;
    public bool AppOpenEnableFirstTime;
    public float MusicTimeLatency;
    public float MusicTimeLatencyBluetooth = 0.2f;
    public string QUpdateNewGame = "";
    public string QUpdateMinVersion = "";
    public string QUpdateTargetVersion = "";
}
