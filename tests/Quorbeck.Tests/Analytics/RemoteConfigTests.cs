/*
 * Checks how remote configuration is fetched, read into the data model, kept between runs and
 * replaced. Each test launches a whole game with its own configuration text and services, lets it
 * run for a short time, and then compares the model's fields, the start-up flags and the logs.
 */
using System.Text.Json;

namespace Quorbeck.Tests.Analytics;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Looked up at each use, so that after a restart it gives the data of the new run.
    /// </summary>
    private static RemoteConfigDataModel Config => GameManager.Instance.RemoteConfigData;

    [Fact]
    public void WithoutAFileTheShippedValuesHoldWithinAFewFrames()
    {
        using var game = GameHarness.Launch();
        game.WaitUntil(() => FirebaseManager.Instance.IsLoadRemoteCompleted, timeout: 0.1f);

        // A key left out of the shipped file would empty its text or clear its flag at every fetch.
        var shipped = Content.LoadAsset<Dictionary<string, JsonElement>>(LocalRemoteConfig.ShippedResource);
        // Both sides are sorted because only the set of names matters, not their order.
        Assert.Equal(typeof(RemoteConfigDataModel).GetFields().Select(field => field.Name).Order(), shipped.Keys.Order());
        Assert.Equivalent(Content.LoadAsset<RemoteConfigDataModel>(LocalRemoteConfig.ShippedResource), Config);
        Assert.Empty(game.ErrorLines);
    }

    [Theory]
    [InlineData("IAPTaxFee", "12.5", 12.5f)]
    [InlineData("IAPTaxFee", "\"1e99\"", 0.15f)]
    [InlineData("BannerLevelMin", "\"7\"", 7)]
    [InlineData("BannerLevelMin", "12.5", 2)]
    [InlineData("BannerLevelMin", "4294967301", 5)]
    [InlineData("RewardedCanSkip", "\"Yes\"", true)]
    [InlineData("RewardedCanSkip", "true", true)]
    [InlineData("Feature_IsActiveRacing", "\"maybe\"", true)]
    [InlineData("Feature_IsActiveRacing", "\"\"", false)]
    [InlineData("CurrentVersion", "0.10", "0.10")]
    public void AValueIsReadByTheKindOfItsField(string key, string json, object expected)
    {
        // The unknown key and the version after it show that neither a stray key nor an unreadable
        // value stops the rest from being read.
        using var game = GameHarness.Launch(new() { RemoteConfig = $$"""{"{{key}}": {{json}}, "Unknown": 1, "QUpdateTargetVersion": "0.1"}""" });
        game.Step(3);

        // 12.5 does not fit a whole-number field, which stays at 2, and 1e99 is too large for a
        // float. 4294967301 is 2 to the power of 32 plus 5, and just the 5 remains. An empty text
        // clears a flag, while an unknown word leaves it.
        Assert.Equal(expected, typeof(RemoteConfigDataModel).GetField(key)!.GetValue(Config));
        Assert.Equal("0.1", Config.QUpdateTargetVersion);
    }

    [Theory]
    [InlineData("""{"BannerLevelMin": 9,""")]
    [InlineData("""{"BannerLevelMin": 9, "URLGame": {}}""")]
    [InlineData("[]")]
    [InlineData("")]
    public void AMalformedFileIsAFailedFetch(string json)
    {
        using var game = GameHarness.Launch(new() { RemoteConfig = json });
        game.Run(1);

        // The value must be 2 and not 9: one bad entry rejects the whole file, even the good
        // values before it.
        Assert.Equal((true, false, 2), (FirebaseManager.IsInitSuccess, FirebaseManager.Instance.IsLoadRemoteCompleted, Config.BannerLevelMin));
        Assert.Contains(LocalRemoteConfig.FileName, Assert.Single(game.ErrorLines));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutANetworkOrAServiceNothingIsFetchedOrLogged(bool isOffline)
    {
        using var game = GameHarness.Launch(new()
        {
            RemoteConfig = """{"BannerLevelMin": 9}""",
            Services = isOffline
                ? services => services.Network = new FixedNetwork(NetworkReachability.NotReachable)
                : services => services.Analytics = new BrokenAnalytics(),
        });
        var settled = 0;
        EventDispatcher.Instance.RegisterListener(QBEventID.FirebaseLoadRemoteCompleted, _ => settled++);
        // Logged before start-up has settled, so an event held back and sent later would be caught
        // as well.
        TrackingManager.Instance.LogEvent("tick");
        game.Run(1);

        // The completion signal comes once in both cases, so whatever waits for it goes on. The
        // loaded flag is set when offline but not when the service is broken.
        Assert.Equal((1, isOffline, false), (settled, FirebaseManager.Instance.IsLoadRemoteCompleted, FirebaseManager.IsInitSuccess));
        Assert.Equal(2, Config.BannerLevelMin);
        Assert.Empty(game.Analytics());
    }

    [Fact]
    public void TheStartUpDoesNotWaitOutItsLimitAndReportsItself()
    {
        using var game = GameHarness.Launch();
        game.WaitUntil(() => SceneLoader.Active?.Name == nameof(MySceneID.MenuHome), timeout: 3);

        Assert.Equal(["game_open", "first_game_open"], game.Analytics("game_open", "first_game_open").Select(logged => logged.Event));
        Assert.Equal(("1", "organic"), (game.UserProperty("level"), game.UserProperty("media_source")));
    }

    [Fact]
    public void TheLastFetchHoldsOfflineAndTheNextOneReplacesIt()
    {
        using var game = GameHarness.Launch(new() { RemoteConfig = """{"QUpdateMinVersion": "99"}""" });
        game.WaitFor<UIPopUpForceUpdate>();

        // The new file no longer asks for an update, but without a network it cannot be fetched,
        // so the stored value brings the pop-up back.
        game.Options = new() { RemoteConfig = "{}", Services = services => services.Network = new FixedNetwork(NetworkReachability.NotReachable) };
        game.Restart();
        game.WaitFor<UIPopUpForceUpdate>();

        // With the network back and no file of its own, the game takes the shipped values, whose
        // empty minimum version replaces the stored 99.
        game.Options = new();
        game.Restart();
        game.Run(1);
        Assert.Equal(("", false), (Config.QUpdateMinVersion, game.Has<UIPopUpForceUpdate>()));
    }

    private sealed class BrokenAnalytics : IAnalytics
    {
        public bool IsCollectionEnabled { get; set; }

        /// <summary>
        /// Reports the service as unusable, after which a call to either logging method below fails
        /// the test.
        /// </summary>
        public Task<bool> CheckDependencies() => Task.FromResult(false);

        public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => Assert.Fail(name);

        public void SetUserProperty(string name, string value) => Assert.Fail(name);
    }
}
