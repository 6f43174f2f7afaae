/*
 * Checks what the attribution manager sends to the local attribution log and what it passes on to
 * analytics. One test logs before the set-up and watches which entries come out later and in what
 * order; the other feeds in conversion data and follows it to the event, the user property and the
 * manager's own record.
 */
namespace Quorbeck.Tests.Analytics;

public sealed class AttributionTests : AnalyticsTest
{
    /// <summary>
    /// Tests change it through with expressions, which make copies and leave the loaded settings as
    /// they are.
    /// </summary>
    private static AttributionSettings Shipped => Content.LoadAsset<AttributionSettings>(AttributionSettings.ResourcePath);

    [Fact]
    public void BeforeTheSetUpRevenueAndPlainEventsWaitAndTheRestIsLost()
    {
        var manager = SceneLoader.Add(new QB_MMPManager(Shipped with { IsManualSetup = true, WaitsForAds = true }));
        QB_MMPManager.LogAdRevenue(QBAdsMediation.Applovin, "house", 0.25, "USD");
        manager.LogEventLevelStart(1, "main");
        manager.LogEvent("");
        manager.LogEventWithLevel("dressed", 3);

        manager.PostEvent(QBEventID.AdsSDKInitSuccess);
        // The second signal must not set up again or send the waiting entries twice.
        manager.PostEvent(QBEventID.AdsSDKInitSuccess);
        manager.LogEventAdsRewarded("3", "shop", "main");
        Game.Run(0.4f);
        // An event logged after the set-up overtakes the waiting ones, which are still held at 0.4
        // s.
        Assert.Equal(["af_ads_rewarded_show af_level=3 af_placement=shop af_type=main"], Attributed());

        Game.Run(0.2f);
        // By 0.6 s the two waiting entries are out in the order they were logged. The level start
        // and the event with an empty name are missing for good.
        Assert.Equal(["ad_revenue monetization_network=house mediation_network=3 currency=USD revenue=0.25", "dressed level_name=3"], Attributed()[1..]);
    }

    [Theory]
    [InlineData("""{"media_source": "poster", "campaign": "spring", "first": true}""", true, "mmp_attribution media_source=poster campaign=spring")]
    [InlineData("""{"media_source": "poster"}""", true, "mmp_attribution media_source=poster campaign=")]
    [InlineData("""{"media_source": "poster"}""", false, null)]
    [InlineData("", true, null)]
    [InlineData("[broken", true, null)]
    public void ConversionDataGoesOnToAnalytics(string json, bool reports, string? expected)
    {
        // Must be in place before the manager is added, as the base class set up a source with no
        // data.
        PlatformServices.Current.Attribution = new LocalAttribution { ConversionData = json };
        var manager = SceneLoader.Add(new QB_MMPManager(Shipped with { ReportsConversionData = reports }));
        StartAnalytics();

        Assert.Equal(expected, NewEvents().SingleOrDefault());
        Assert.Equal(expected is null ? null : "poster", Game.UserProperty("media_source"));
        // The source is remembered even when reporting is switched off, as in the third row.
        Assert.Equal(json.Contains("poster") ? "poster" : "", manager.Origin.MediaSource);
    }
}
