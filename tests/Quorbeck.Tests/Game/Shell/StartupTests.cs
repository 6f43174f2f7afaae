/*
 * Follows the game from launch through the splash to the home screen under different clocks,
 * networks, cultures and saved files. Each test launches its own harness, because options and
 * saved data must be in place before startup reads them. PrepareData writes files ahead of the
 * launch, and Restart begins another launch on the data the last one kept, moving the clock if
 * given a span.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Quorbeck.Tests.Shell;

public sealed class StartupTests
{
    [Fact]
    public void TheSplashLeadsHomeAndLaunchesAreCountedByTheDay()
    {
        using var game = GameHarness.Launch();
        game.Run(0.3f);
        Assert.True(game.Shows("50%"));

        // The wait starts after the 0.3 s already run, so the range is for the rest of the splash.
        Assert.InRange(game.WaitUntil(game.Has<HomeUIManager>), 1.2f, 2.5f);
        game.ReachHome();
        Assert.True(ScreenTransition.Instance.FadeOutCompleted);

        List<int> counts = [QBPlayerPrefsDefine.OpenGame];
        // One hour later is still the same day, so the count rises to 2; a further 24 hours falls
        // on the next day and the count starts again at 1. The analytics events are not reset by
        // day and add up to three opens, one of them the first.
        foreach (var hoursAway in new[] { 1, 24 })
        {
            game.Restart(TimeSpan.FromHours(hoursAway));
            game.ReachHome();
            counts.Add(QBPlayerPrefsDefine.OpenGame);
        }

        Assert.Equal([1, 2, 1], counts);
        Assert.Equal((3, 1), (game.Analytics("game_open").Count, game.Analytics("first_game_open").Count));
    }

    [Fact]
    public void AnAdSdkThatNeverReportsHoldsTheSplashForFiveSecondsOnly()
    {
        using var game = GameHarness.Launch();
        // One frame must run before the ads manager can be found and destroyed. Without it the
        // splash gets no report and goes on after its own limit of about 5 s.
        game.Step();
        AdsManager.Instance.Node.Destroy();

        Assert.InRange(game.WaitUntil(game.Has<HomeUIManager>), 5, 6.5f);
        Assert.False(AdsManager.Instance.IsInitSDKSuccess);
    }

    [Fact]
    public void AFetchedConfigurationServesTheNextLaunchWhenThatOneCannotFetch()
    {
        using var game = GameHarness.Launch(new() { RemoteConfig = """{ "RewardedTimeShow": 77 }""" });
        game.ReachHome();
        // The first launch fetched and kept 77. Text that is not JSON makes the next fetch fail,
        // so 77 can only come from the kept copy.
        game.Options = game.Options with { RemoteConfig = "not JSON" };
        game.Restart();

        // A failed fetch holds the splash for more than 5 s, against less than 2.5 s in an
        // ordinary launch.
        Assert.InRange(game.WaitUntil(game.Has<HomeUIManager>), 5.2f, 7);
        Assert.Equal(77, GameManager.Instance.RemoteConfigData.RewardedTimeShow);
    }

    [Fact]
    public void ACachedConfigurationThatDoesNotParseGivesWayToTheBuiltInOne()
    {
        using var game = GameHarness.Launch(new() { PrepareData = _ => SaveStore.SaveText("RemoteConfigData", "{ broken", QBGameConfig.SaveSetting) });

        // Comparing the JSON texts covers every setting that is written out, so a value left over
        // from a half-read cache would show.
        Assert.Equal(RecordJson.ToJson(Content.LoadAsset<RemoteConfigDataModel>("RemoteConfigData")), RecordJson.ToJson(GameManager.Instance.RemoteConfigData));
    }

    [Fact]
    public void OfflineACachedSettingThatDoesNotReadTakesTheShippedValue()
    {
        var shipped = JsonNode.Parse(RecordJson.ToJson(Content.LoadAsset<RemoteConfigDataModel>("RemoteConfigData")))!.AsObject();
        // Each setting is first given an empty array, which does not fit it. Then one gets a
        // string in place of a number and one a readable 77, so a single cached value should
        // survive.
        var cached = new JsonObject(shipped.Select(setting => KeyValuePair.Create(setting.Key, (JsonNode?)new JsonArray())))
        {
            ["InterstitialTimeShow"] = "three minutes",
            ["RewardedTimeShow"] = 77,
        };
        using var game = GameHarness.Launch(new()
        {
            Services = services => services.Network = new FixedNetwork(NetworkReachability.NotReachable),
            PrepareData = _ => SaveStore.SaveText(GameDataFilePath.REMOTE_CONFIG_PATH, cached.ToJsonString(), QBGameConfig.SaveSetting),
        });
        game.ReachHome();

        // The expected result is the shipped configuration with only the readable setting changed.
        // The string leaves InterstitialTimeShow at its shipped 180.
        shipped["RewardedTimeShow"] = 77;
        Assert.Equal(shipped.ToJsonString(), RecordJson.ToJson(GameManager.Instance.RemoteConfigData));
        Assert.Equal(180, GameManager.Instance.RemoteConfigData.InterstitialTimeShow);
    }

    [Fact]
    public void WhatTheStartupReadsAheadReadsOnAThreadOfItsOwnBeforeAnyGameRuns()
    {
        List<string> lines = [];
        Log.Written += lines.Add;
        try
        {
            var reading = new Thread(StartupReading.Read);
            reading.Start();
            // Joining before the handler is removed ensures that lines written by the reading
            // thread are caught.
            reading.Join();
        }
        finally
        {
            // The event is static and outlives the test, so a handler left on it would go on
            // collecting lines from other games.
            Log.Written -= lines.Add;
        }

        Assert.Empty(lines);
        Assert.NotEmpty(Wardrobe.Items.AllItems);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void TheGameStartsAndKeepsItsDatesInAnyCulture(string culture)
    {
        var outer = CultureInfo.CurrentCulture;
        // The game is launched and disposed inside the try, so it runs wholly under this culture,
        // and the finally restores the outer one even when an assertion fails.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            using var game = GameHarness.Launch();
            game.ReachHomeWithTutorialsDone();
            QBPlayerPrefsDefine.SetTodayShowFreeShop();
            ProfileManager.Instance.CurrencyCoinEarn(1234, "test", 0);

            game.Restart(TimeSpan.FromHours(2));
            game.ReachHome();
            Assert.Equal((2, true), (QBPlayerPrefsDefine.OpenGame, QBPlayerPrefsDefine.IsTodayShowFreeReward()));
            // Thai and Saudi cultures use other calendars by default: 2026 is 2569 in the Thai
            // one. The stored date must read back as the Gregorian day whatever the culture.
            Assert.Equal(new DateTime(2026, 3, 11), DateText.Parse(ProfileManager.Instance.UserData.FirstTimePlayGame)?.Date);
            // Plain digits or a comma are accepted in each culture, so a German "1.234" would
            // fail.
            Assert.True(game.Shows("1234") || game.Shows("1,234"));

            game.Restart(TimeSpan.FromDays(1));
            game.ReachHome();
            // A day later both daily values start over: the launch count is 1 and the free reward
            // mark is gone.
            Assert.Equal((1, false), (QBPlayerPrefsDefine.OpenGame, QBPlayerPrefsDefine.IsTodayShowFreeReward()));
        }
        finally
        {
            CultureInfo.CurrentCulture = outer;
        }
    }
    /// <summary>
    /// Valid JSON of the wrong type, text cut short, very deep nesting and null list entries must
    /// all let the game reach home. The restart then loads what the first launch left behind.
    /// </summary>
    [Theory]
    [InlineData("preferences", "[]")]
    [InlineData("preferences", "null")]
    [InlineData("preferences", "42")]
    [InlineData("preferences", "{\"OPEN_GAME\": 1, \"cut")]
    [InlineData("preferences", "{\"deep\": [[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]}")]
    [InlineData(GameDataFilePath.USER_DATA, """{"Coin":5,"DressUpData":{"ListClothingItem":[null]},"OwnedItem":{"ListOwnedItem":[null]}}""")]
    [InlineData(GameDataFilePath.USER_DATA, """{"AlbumSaveData":{"ListScreenshotName":[null],"ListOutfitData":[null,{"ListClothingItem":[null]}]}}""")]
    [InlineData(GameDataFilePath.REMOTE_CONFIG_PATH, "[]")]
    public void NoSavedFileOfTheWrongShapeKeepsTheGameFromHome(string file, string text)
    {
        var settings = file == "preferences" ? SaveSettings.Default : QBGameConfig.SaveSetting;
        using var game = GameHarness.Launch(new() { PrepareData = _ => SaveStore.SaveText(file, text, settings) });
        game.ReachHomeWithTutorialsDone();
        game.Restart();
        game.ReachHome();

        // Only the first profile case mentions Coin, and its 5 must survive the null entries
        // beside it. The other cases leave the player with 0 coins.
        Assert.Equal(file == GameDataFilePath.USER_DATA && text.Contains("Coin", StringComparison.Ordinal) ? 5 : 0, ProfileManager.Instance.Coin);
    }
}
