/*
 * Runs the launched game with the house ads and checks what a player meets: rewarded, interstitial
 * and app-open ads, banners and the overlay. Most tests start from AtHome, which gets past the
 * start-up and the tutorials, and then tap through the harness and read the screen, the callbacks
 * or the analytics. Remote configuration passed in the options decides which ads appear. Each test
 * disposes its own game.
 */
namespace Quorbeck.Tests.Ads;

/// <summary>The whole game, from its real start-up, over the local networks.</summary>
public sealed class HouseAdTests
{
    private static AdsManager Ads => AdsManager.Instance;

    [Fact]
    public void ARewardedAdPausesTheGameAndPaysOnlyWhenWatchedToItsEndEvenOffline()
    {
        using var game = AtHome(new() { Services = services => services.Network = new FixedNetwork(NetworkReachability.NotReachable) });
        var (paid, failed) = (0, 0);
        Ads.ViewRewardedVideo(() => paid++, () => failed++, AdsManager.SHOP_COIN_FREE);
        // Game time must stand still from here until the ad closes, through 4.5 seconds of frames
        // and a minute in the background.
        var pausedAt = Time.Now;
        game.Run(4.5f);
        game.Pause();
        game.Resume(TimeSpan.FromMinutes(1));
        Assert.Equal(pausedAt, Time.Now);
        Assert.False(game.CanTap(HomeUIManager.Instance!.BtnPlay));
        // Leaving early has to call the failure callback once and the paid one not at all.
        game.CloseRewardedAdEarly();
        Assert.Equal((0, 1), (paid, failed));

        // The next ad must have loaded before it can be asked for.
        game.WaitUntil(Ads.HasVideoRewawrded);
        Ads.ViewRewardedVideo(() => paid++, () => failed++, AdsManager.SHOP_COIN_FREE);
        game.WatchRewardedAd();
        // The 1 for failed is left over from the first ad; the second adds only the payment.
        Assert.Equal((1, 1), (paid, failed));
        Assert.False(App.IsPaused);
        Assert.True(game.CanTap(HomeUIManager.Instance.BtnPlay));
    }

    [Fact]
    public void AnInterstitialOnTheWayToDressingClosesAfterASecondAndBringsNoAppOpenAd()
    {
        using var game = AtHome(new() { RemoteConfig = """{ "InterstitialFirstTimeShow": 0, "AppOpenEnable": true }""" });
        game.Tap(HomeUIManager.Instance!.BtnPlay);
        // Stops short of the second after which the ad can be closed, so the ad is up but its
        // close button does not take taps yet.
        game.Run(0.8f);
        Assert.True(game.Shows("Ad", game.FullScreenAd));
        Assert.False(game.CanTap(FullScreenHouseAd.CloseButtonName));

        Assert.True(game.DismissAnyAd());
        // The tap on Play is not lost to the ad: the game goes on to the play scene once the ad is
        // closed.
        game.WaitUntil(() => SceneLoader.ActiveIndex == (int)MySceneID.MainGame);
        Assert.Empty(game.Analytics("ads_appopen_show"));
        // Single also fails on a second event, so the impression is reported once, with no
        // revenue.
        Assert.Equal("0", game.Analytics("ads_interstitial_paid").Single()["revenue"]);
    }

    /// <summary>
    /// A player taps Dress Up and at once the middle of the screen, and both taps are on their way before the ad that the
    /// first one brings comes up over the middle.
    /// </summary>
    [Fact]
    public void ATapOnItsWayPressesNothingOnTheAdThatCameUpAndTheAdTakesTapsOnlyOnceItHasBeenSeenAMoment()
    {
        var ads = new ClickCountingAds();
        using var game = AtHome(new() { RemoteConfig = """{ "InterstitialFirstTimeShow": 0 }""", Services = services => services.HouseAds = ads });
        var middle = new Vector2(0, 340);
        // No frame is played inside the loop, so both taps are sent before the game can react to
        // the first.
        foreach (var point in new[] { GameHarness.TapPoint([HomeUIManager.Instance!.BtnPlay.Node])!.Value, middle })
        {
            game.Runtime.Input.PointerDown(point);
            game.Runtime.Input.PointerUp(point);
        }

        game.Step(4);
        var portrait = game.FullScreenAd!.Node.Branch().Single(node => node.Name.StartsWith("portrait", StringComparison.Ordinal));
        // Without this check, zero clicks could just mean that the tap had missed the ad's
        // picture.
        Assert.True(portrait.WorldRect.Contains(middle));
        Assert.Equal(0, ads.Clicks);
        // A tap made after the ad has come up is ignored too while the ad is this new; the same
        // tap counts 0.35 seconds later.
        game.TapAt(middle);
        Assert.Equal(0, ads.Clicks);

        game.Run(0.35f);
        game.TapAt(middle);
        Assert.Equal(1, ads.Clicks);
    }

    [Fact]
    public void ARewardedAdCanBeLeftOnlyOnceItHasBeenSeenAMoment()
    {
        using var game = AtHome(new());
        game.WaitUntil(Ads.HasVideoRewawrded);
        var failed = 0;
        Ads.ViewRewardedVideo(null, () => failed++, AdsManager.SHOP_COIN_FREE);
        game.WaitUntil(() => game.FullScreenAd is not null);
        var close = game.Find(FullScreenHouseAd.CloseButtonName, game.FullScreenAd);
        Assert.False(game.CanTap(close));
        game.TapAt(close);
        // The early tap must neither report a failure nor take the ad down.
        Assert.Equal((0, true), (failed, game.FullScreenAd is not null));

        game.Run(0.35f);
        game.Tap(close);
        // The callback may come some frames after the tap, so the test waits for it.
        game.WaitUntil(() => failed == 1);
        Assert.Null(game.FullScreenAd);
    }

    [Fact]
    public void TheStartUpShowsOneAppOpenAdFromTheFirstFetchedConfiguration()
    {
        const string Config = """{ "AppOpenEnable": true, "AppOpenEnableGameOpen": true, "AppOpenEnableFirstTime": true }""";
        // Launches directly and not through AtHome, because the ad is due before the home screen
        // exists.
        using var game = GameHarness.Launch(new() { RemoteConfig = Config });
        game.WaitFor<FullScreenHouseAd>();
        Assert.False(game.Has<HomeUIManager>());

        Assert.True(game.DismissAnyAd());
        game.WaitFor<HomeUIManager>();
        // Leaves time for a second ad to come up, which Single would then catch.
        game.Run(2);
        Assert.Single(game.Analytics("ads_appopen_show"));
    }

    [Theory]
    [InlineData(1, false, 540, 960)]
    [InlineData(1, true, 540, 1200)]
    [InlineData(2, false, 768, 1024)]
    [InlineData(2, true, 600, 960)]
    public void TheBoardMakesRoomForTheBannerUntilAdsAreRemoved(int position, bool useSecondNetwork, int width, int height)
    {
        // With two dollar signs only doubled braces are filled in, and single ones stay JSON. The
        // bool prints as True or False, which are not JSON literals, so it is quoted.
        var config = $$"""{ "BannerPosition": {{position}}, "UseBannerAdmob": "{{useSecondNetwork}}" }""";
        using var game = AtHome(new() { RemoteConfig = config, Width = width, Height = height });
        var board = game.Find<UIBannerAutoResize>().Board;
        AssertBoardsAreClearOfTheBanner();
        // Position 1 is the bottom of the screen, where y is negative, since the origin lies in
        // the middle and y points up.
        Assert.Equal(position == 1, game.AdView(HouseAdShape.Banner)!.Area.Center.Y < 0);

        ProfileManager.Instance.ChangeRemoveAdsStatus(true, forceSave: false);
        game.Step(2);
        Assert.Null(game.AdView(HouseAdShape.Banner));
        // Once the banner is gone the board must take back the full height of the screen.
        Assert.Equal(Screen.Size.Y, board.WorldRect.Height, tolerance: 1);
    }

    [Theory]
    [InlineData(1, MySceneID.MainGame)]
    [InlineData(2, MySceneID.MainGame)]
    [InlineData(1, MySceneID.MainGame_PVP)]
    [InlineData(2, MySceneID.MainGame_PVP)]
    public void ThePlayScenesMakeRoomForTheBannerToo(int position, MySceneID scene)
    {
        using var game = AtHome(new() { RemoteConfig = $$"""{ "BannerPosition": {{position}} }""" });
        game.Tap(scene == MySceneID.MainGame ? "Dress Up" : "Battle");
        // The banner's room is checked in the play scene itself, not in the home scene the tap was
        // made in.
        game.ReachScene(scene);
        game.Run(1);
        AssertBoardsAreClearOfTheBanner();
    }

    [Fact]
    public void TheCollapsibleBannerGivesWayToTheNormalOneThreeSecondsAfterItIsClosed()
    {
        using var game = AtHome(new() { RemoteConfig = """{ "BannerPosition": 1 }""" });
        game.EnterDressUp();
        game.OpenPreview();
        // While the preview is open the collapsible banner takes the normal one's place.
        Assert.Null(game.AdView(HouseAdShape.Banner));

        game.TapWhenReady(HouseAdView.CollapseButtonName);
        // WaitUntil returns the seconds it waited, so this allows a tenth of a second either side
        // of three.
        Assert.InRange(game.WaitUntil(() => game.AdView(HouseAdShape.Banner) is not null), 2.9f, 3.1f);
        // A new collapsible ad loads in the background, but being ready must not put it on screen
        // over the normal banner.
        game.WaitUntil(Ads.IsBannerCollapsibleAvailable);
        Assert.Null(game.AdView(HouseAdShape.Collapsible));

        game.TapAt(game.AdView(HouseAdShape.Banner)!.Area.Center);
        game.Step();
        Assert.Single(game.Analytics("ads_banner_click"));
    }

    [Fact]
    public void TheMRecOverlayCanBeClosedAfterItsCountdownAndThenLoadsAFreshAd()
    {
        using var game = AtHome(new() { RemoteConfig = """{ "BannerPosition": 1 }""" });
        var closes = 0;
        Ads.InitializeMRec(new QBAdViewConfiguration(QBAdViewPosition.Centered), manualRefresh: true);
        Ads.ShowMRecFullScreen(() => closes++);
        var overlay = game.Find<MAXMRecFullScreen>();
        game.Run(2.5f);
        // At 2.5 seconds the countdown is still at 1, and the close button must refuse taps until
        // it ends.
        Assert.True(game.Shows("1", overlay) && !game.CanTap("Close", overlay));
        Assert.Equal(new Vector2(900, 750), game.AdView(HouseAdShape.MRec)!.Area.Size);

        game.TapWhenReady("Close", overlay);
        // Closing calls back once and uses up the ad, so none is loaded until the fresh one
        // arrives, which stays hidden.
        Assert.Equal((1, false), (closes, Ads.IsMRecLoaded()));
        game.WaitUntil(Ads.IsMRecLoaded);
        Assert.Null(game.AdView(HouseAdShape.MRec));
    }

    /// <summary>
    /// Expects exactly one ad view and at least one board in the loaded scenes, and checks each
    /// board against the banner.
    /// </summary>
    private static void AssertBoardsAreClearOfTheBanner()
    {
        var banner = Assert.Single(SceneLoader.FindAll<HouseAdView>()).Area;
        var boards = SceneLoader.FindAll<UIBannerAutoResize>().ConvertAll(fitter => fitter.Board.WorldRect);
        // Assert.All passes on an empty list, so the boards must be shown to exist first.
        Assert.NotEmpty(boards);
        Assert.All(boards, board =>
        {
            // The banner is shrunk slightly, so that a board that just touches its edge does not
            // count as overlapping.
            Assert.False(board.Overlaps(banner.Inflated(-1)));
            Assert.Equal(Screen.Size.Y - banner.Height, board.Height, tolerance: 1);
        });
    }

    /// <summary>
    /// Plays two more seconds after the home screen is reached, so that the ads have time to load
    /// and show. The caller owns the game and must dispose it.
    /// </summary>
    private static GameHarness AtHome(HarnessOptions options)
    {
        var game = GameHarness.Launch(options);
        game.ReachHomeWithTutorialsDone();
        game.Run(2);
        return game;
    }

    /// <summary>The house ads, counting the taps that reach a full-screen one.</summary>
    private sealed class ClickCountingAds : IHouseAds
    {
        private readonly HouseAds _ads = new();

        public int Clicks { get; private set; }

        public bool IsShowing => _ads.IsShowing;

        public float BannerHeight => _ads.BannerHeight;

        public void Prepare(Action ready) => _ads.Prepare(ready);

        /// <summary>
        /// Counts a click before passing it on, so the game still reacts as usual; the other
        /// members forward unchanged to the real house ads.
        /// </summary>
        public void ShowFullScreen(bool isRewarded, Action clicked, Action<bool> closed) => _ads.ShowFullScreen(isRewarded, () =>
        {
            Clicks++;
            clicked();
        }, closed);

        public IHouseAdView CreateView(HouseAdShape shape, AdViewConfiguration place) => _ads.CreateView(shape, place);

        public void ShowConsentForm(Action dismissed) => _ads.ShowConsentForm(dismissed);
    }
}
