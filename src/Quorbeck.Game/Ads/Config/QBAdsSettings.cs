/*
 * Holds the ad unit IDs as plain strings, grouped by network and platform and blank until the
 * asset fills them in. Instance is null when no asset ships; InstanceOrEmpty then hands out a new
 * blank object on each call, so changes made to that object are not kept. The read-only properties
 * at the end pick the field that serves a format: most read a MAX_ field, AppID reads the
 * Ironsource one, and AppOpenID, BannerCollapsibleID and AdmobBannerID read Android ones.
 */
namespace Quorbeck.Game.Ads;

/// <summary>The ad units and the mediation key. A format whose unit is empty shows nothing.</summary>
public sealed class QBAdsSettings
{
    /// <summary>
    /// Also the name by which the asset is looked up, so the two must change together.
    /// </summary>
    public const string MobileAdsName = "QBAdsSettings";
    public const string TestAppID = "local-test-app";
    public const string TestInterstitialID = "local-test-interstitial";
    public const string TestRewardedID = "local-test-rewarded";
    public const string TestBannerID = "local-test-banner";
    public const string TestAppOpenID = "local-test-app-open";

    private static readonly RunLocal<QBAdsSettings?> s_instance = new(() => Content.FindAsset<QBAdsSettings>(MobileAdsName));

    public bool IsTestID = true;
    public string PublisherID = "";
    public string ApplovinSDKKey = "";

    public string AndroidAppID = "";
    public string AndroidInterstitialID = "";
    public string AndroidRewardedID = "";
    public string AndroidBannerID = "";

    /// <summary>Used when <see cref="MAX_AppOpenID"/> is empty.</summary>
    public string AndroidAppOpenID = "";
    public string AM_AndroidBannerCollapsibleID = "";

    public string IOSAppID = "";
    public string IOSInterstitialID = "";
    public string IOSRewardedID = "";
    public string IOSBannerID = "";
    public string IOSAppOpenID = "";
    public string AM_IOSBannerCollapsibleID = "";

    public string IronsourceAppID = "";
    public string IronsourceAdmobAppID = "";

    public string MAX_AdInterstitialID = "";
    public string MAX_AdRewardedID = "";
    public string MAX_AdBannerID = "";
    public string MAX_AdInterstitialBackupID = "";
    public string MAX_AppOpenID = "";
    public string MAX_MRECsID = "";

    public string MAX_IOSInterstitialID = "";
    public string MAX_IOSRewardedID = "";
    public string MAX_IOSBannerID = "";
    public string MAX_IOSInterstitialBackupID = "";
    public string MAX_IOSAppOpenID = "";
    public string MAX_IOSMRECsID = "";

    public List<string> AdsNetworkID = [];
    public List<string> TestDeviceIDs = [];

    /// <summary>The shipped asset, or null when there is none.</summary>
    public static QBAdsSettings? Instance
    {
        get => s_instance.Value;
        // Setting null makes InstanceOrEmpty fall back to a blank object.
        internal set => s_instance.Value = value;
    }

    /// <summary>The shipped asset, or else settings without any unit.</summary>
    public static QBAdsSettings InstanceOrEmpty => Instance ?? new QBAdsSettings();

    public string AppID => IronsourceAppID;

    public string InterstitialID => MAX_AdInterstitialID;

    public string InterstitialBackupID => MAX_AdInterstitialBackupID;

    public string RewardedID => MAX_AdRewardedID;

    public string BannerID => MAX_AdBannerID;

    /// <summary>
    /// Does not look at MAX_AppOpenID, so choosing between the two units is left to the caller.
    /// </summary>
    public string AppOpenID => AndroidAppOpenID;

    public string MRECsID => MAX_MRECsID;

    public string BannerCollapsibleID => AM_AndroidBannerCollapsibleID;

    /// <summary>
    /// Kept apart from BannerID because the banner that stands in for the mediation one has a unit
    /// of its own.
    /// </summary>
    public string AdmobBannerID => AndroidBannerID;
}
