/*
 * Drives the tracker through a running game and compares the events that reach the analytics
 * service, each written as its name followed by key=value pairs. StartAnalytics marks the moment
 * the service becomes ready, so where a call stands relative to it decides whether the entry goes
 * out at once or has to wait. Some tests also read the second, attribution service, whose names
 * begin with af_. Counts have to survive a restart of the game, and the later tests cover first
 * impressions, user properties and deep links.
 */
using System.Text.Json;

namespace Quorbeck.Tests.Analytics;

public sealed class TrackingTests : AnalyticsTest
{
    [Fact]
    public void EventsWaitForTheServiceAndThenGoOutInOrder()
    {
        Tracker.LogEvent("first");
        Tracker.LogEvent("second", "x");
        // The list is read as key and value pairs. A last key without a value is dropped while the
        // event still goes out, so this one arrives as "third a=1".
        Tracker.LogEvent("third", ["a", "1", "unpaired"]);
        Game.Run(1);
        Assert.Empty(NewEvents());

        StartAnalytics();
        Tracker.LogEvent("fourth", "n", 2.5);
        Assert.Equal(["first", "second id=x", "third a=1", "fourth n=2.5"], NewEvents());
    }

    [Fact]
    public void AccumulatedCountsOutliveARestartAndIgnoreOddParameters()
    {
        StartAnalytics();
        Tracker.LogEventAccumulated("ask");
        // Three parameters cannot form pairs, and here the whole call is ignored: it sends no
        // event and uses up no number. That is why the call after the restart gets
        // accumulated_count=1 and not 2.
        Tracker.LogEventAccumulated("ask", "a", "1", "unpaired");
        Game.Restart();
        StartAnalytics();
        PlatformServices.Current.Network = new FixedNetwork(NetworkReachability.NotReachable);
        Tracker.LogEventAccumulated("ask", "a", "1");

        Assert.Equal(["ask connection=online accumulated_count=0", "ask a=1 connection=offline accumulated_count=1"], NewEvents());
    }

    [Fact]
    public void NothingLoggedFromOtherThreadsIsLostOrCountedTwice()
    {
        var tracker = Tracker;
        var threads = Enumerable.Range(0, 4).Select(_ => new Thread(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                tracker.LogEventAccumulated("ask");
            }
        })).ToList();
        threads.ForEach(thread => thread.Start());
        // The service starts while the threads are still logging, so calls may fall before, during
        // and after the switch from waiting to sending.
        StartAnalytics();
        threads.ForEach(thread => thread.Join());
        Game.Step();

        // Four threads with 100 calls each must give exactly 0 to 399 in order. A lost call would
        // leave the list short, and a count used twice would repeat a number.
        Assert.Equal(Enumerable.Range(0, 400), Game.Analytics("ask").Select(logged => logged.Parameters["accumulated_count"].GetInt32()));
    }

    [Fact]
    public void LevelsReachBothServicesAndEarlyOnesAreCheckpointsOnce()
    {
        StartAnalytics();
        Assert.Equal(("1", "main"), (Tracker.LevelNameTracking, Tracker.LevelType));
        Tracker.LogLevelStart(7, "pvp");
        Tracker.LogLevelCompleted(2, "main");
        // Level 2 of main has already given checkpoint_02. The same level in pvp adds none, and
        // neither does level 21.
        Tracker.LogLevelCompleted(2, "pvp");
        Tracker.LogLevelCompleted(21, "main");

        // Only the start of a level moves the tracked level; the three completions leave it at 7
        // and pvp.
        Assert.Equal(("7", "pvp"), (Tracker.LevelNameTracking, Tracker.LevelType));
        Assert.Equal(
            [
                "level_start level=7 type=pvp", "level_completed level=2 type=main", "checkpoint_02",
                "level_completed level=2 type=pvp", "level_completed level=21 type=main",
            ],
            NewEvents());
        Assert.Equal(["af_level_start af_level=7 af_type=pvp", "af_level_completed af_level=2 af_type=main"], Attributed()[..2]);
    }

    [Fact]
    public void GameEventsCarryTheLevelOfTheModeBeingPlayed()
    {
        StartAnalytics();
        (ProfileManager.Instance.Level, ProfileManager.Instance.LevelPvP) = (4, 9);
        Tracker.LogListItemSelected(TrackingEventParameterValue.GameMode, ["hat", "bag"]);
        // The flag picks which of the two levels is reported: 4 with type main before it is set, 9
        // afterwards.
        QBPlayerPrefsDefine.IsPlayPvP = true;
        Tracker.LogEventPvpResult(isWin: true);
        ProfileManager.Instance.IsTutHomeCompleted = true;
        Tracker.LogTutorialCompleted();
        ProfileManager.Instance.IsTutIngameCompleted = true;
        // The two calls, one after each tutorial flag, must together give a single event.
        Tracker.LogTutorialCompleted();

        Assert.Equal(["item_list level=4 type=main item_list=hat,bag", "pvp_result level=9 pvp_result=True", "tutorial_completed"], NewEvents());
    }

    [Fact]
    public void MoneyIsReportedInNumbers()
    {
        StartAnalytics();
        Tracker.LogVirtualCurrencySpend("coin", 250, "hat", 3);
        Tracker.LogAdImpression("Admob", "house", "unit", "banner", 0.5, "USD");
        // An Admob impression is sent only as qb_ad_impression, while one from another platform is
        // sent as ad_impression too.
        Tracker.LogAdImpression("other", "house", "unit", "banner", 0.5, "USD");
        // Both arguments go into the event name and none into parameters: 3 becomes D3 and 0.07
        // becomes 007.
        Tracker.LogLTVCheckPoint(3, 0.07f);

        const string Impression = "ad_source=house ad_unit_name=unit ad_format=banner value=0.5 currency=USD";
        Assert.Equal(
            [
                "spend_virtual_currency virtual_currency_name=coin value=250 item_name=hat level=3",
                $"qb_ad_impression ad_platform=Admob {Impression}",
                $"qb_ad_impression ad_platform=other {Impression}", $"ad_impression ad_platform=other {Impression}",
                "LTV_D3_007",
            ],
            NewEvents());
        // In the text form a number and a string look alike, so the JSON kind is checked
        // separately.
        Assert.All(
            Game.Analytics("spend_virtual_currency", "ad_impression"),
            logged => Assert.Equal(JsonValueKind.Number, logged.Parameters["value"].ValueKind));
        Assert.Equal(["af_currency_spend af_currency=coin af_level=3 af_value=250 af_placement=hat"], Attributed());
    }

    /// <summary>
    /// Visiting 2, 3, 4, 5 in rising order gives rail_road, and swapping the middle two gives
    /// free_dom. Stopping after two tabs gives unimpressed, and inactive tracking gives nothing.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 2, 3, 4, 5 }, "user_type_rail_road")]
    [InlineData(true, new[] { 2, 4, 3, 5 }, "user_type_free_dom")]
    [InlineData(true, new[] { 2, 3 }, "user_type_unimpressed")]
    [InlineData(false, new[] { 2, 3 }, null)]
    public void AFirstImpressionGivesOneUserType(bool isActive, int[] tabs, string? expected)
    {
        StartAnalytics();
        Tracker.ResetFirstImpressionTracking(isActive);
        Array.ForEach(tabs, Tracker.OnFirstImpressionTabChanged);
        // The second round must stay silent, because SingleOrDefault throws when there is more
        // than one event.
        for (var repeat = 0; repeat < 2; repeat++)
        {
            if (tabs.Length == 4)
            {
                Tracker.LogFirstImpressionThresholdReached();
            }

            Tracker.CheckLogFirstImpressionUnimpressed();
        }

        Assert.Equal(expected, NewEvents().SingleOrDefault());
    }

    [Theory]
    [InlineData(9.5f, "7")]
    [InlineData(10.5f, null)]
    public void AUserPropertyWaitsTenSecondsForTheService(float readyAfter, string? expected)
    {
        // With the service disabled the property has to wait. Ready after 9.5 seconds it is
        // delivered; after 10.5 it has been given up, and the two extra seconds do not bring it
        // back.
        FirebaseManager.Instance.Enabled = false;
        Tracker.SetUserProperty("hats", "7");
        Game.Run(readyAfter);
        StartAnalytics();
        Game.Run(2);

        Assert.Equal(expected, Game.UserProperty("hats"));
    }

    /// <summary>
    /// The feature is the text after the first question mark, up to the next one if there is one,
    /// so open?a?b gives a. A link without a question mark counts as processed but raises no event.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("quorbeck://open", null)]
    [InlineData("quorbeck://open?daily_reward", "daily_reward")]
    [InlineData("quorbeck://open?a?b", "a")]
    [InlineData("quorbeck://open?", "")]
    public void ALinkIsReportedByItsFeatureAtLaunchAndLater(string link, string? feature)
    {
        var links = new LocalDeepLinks(link);
        var posts = 0;
        PlatformServices.Current.DeepLinks = links;
        // The link and the listener are in place before this test asks for the manager, so that
        // the post for the launch link is counted.
        EventDispatcher.Instance.RegisterListener(QBEventID.DeeplinkOpen, _ => posts++);
        var manager = QBDeeplinkManager.Instance;
        StartAnalytics();

        Assert.Equal((link != "", link == "" ? "[none]" : link, feature is null ? 0 : 1), (manager.IsProcessed, manager.LastLink, posts));
        Assert.Equal(feature, Game.Analytics("deeplink_open").SingleOrDefault()?["id"]);

        links.Deliver("quorbeck://open?shop");
        Assert.Equal("shop", manager.DeepLinkFeatures);
    }
}
