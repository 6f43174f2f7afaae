/*
 * Checks how FeatureManager starts, stops and finds services bound to scenes or to the whole game,
 * and where it counts wins. The constructor registers an empty scene for each MySceneID, so Go can
 * load them without real content. Start adds a manager with the given bindings and runs the game
 * until its global services can be asked for. The nested services record being stopped, or fail on
 * purpose.
 */
namespace Quorbeck.Tests.Features;

public sealed class FeatureManagerTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Bare();

    public FeatureManagerTests() => SceneLoader.Register(Enum.GetValues<MySceneID>().Select(id => new Scene((int)id, $"{id}", () => [])));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Scene_services_restart_with_every_load_while_global_ones_run_on()
    {
        var manager = Start(FeatureSceneBinding.InScenes<HomeService>(MySceneID.MenuHome), FeatureSceneBinding.Global<GlobalService>());
        var global = manager.GetFeatureService<GlobalService>();
        Assert.False(manager.IsFeatureUnlocked<HomeService>());

        Go(MySceneID.MenuHome);
        var first = manager.GetFeatureService<HomeService>()!;
        // Loading the same scene again must replace the service: the old one is stopped and dead,
        // the new one initialized and untouched.
        Go(MySceneID.MenuHome);
        Assert.True(first is { WasStopped: true, IsAlive: false });
        Assert.True(manager.GetFeatureService<HomeService>() is { IsInitialized: true, WasStopped: false });

        Go(MySceneID.MainGame);
        Assert.Null(manager.GetFeatureService<HomeService>());
        // Finding a single service shows both that the global one survived three loads and that no
        // scene service was left behind.
        Assert.Same(global, Assert.Single(SceneLoader.FindAll<FeatureServiceBase>()));
    }

    [Fact]
    public void A_service_that_fails_to_start_does_not_stop_the_others()
    {
        // The broken service is bound first, so the other starts only if the failure does not end
        // the loop of starts.
        Assert.Single(_game.CollectUncaught(() => Start(FeatureSceneBinding.Global<BrokenService>(), FeatureSceneBinding.Global<GlobalService>())));

        Assert.False(FeatureManager.Instance.IsFeatureUnlocked<BrokenService>());
        Assert.True(FeatureManager.Instance.IsFeatureUnlocked<GlobalService>());
    }

    [Fact]
    public void Wins_go_into_the_live_profile_also_after_it_was_replaced()
    {
        var manager = Start();
        manager.PostEvent(QBEventID.GameWin);
        // Swaps the profile under the running manager. 7 + 1 = 8 shows that the second win went
        // into the new object.
        ProfileManager.Instance.UserData = new UserDataModel { FeatureData = { WinCount = 7 } };
        manager.PostEvent(QBEventID.GameWin);

        Assert.Equal(8, ProfileManager.Instance.UserData.FeatureData.WinCount);
    }

    /// <summary>
    /// A wait of 0.2 seconds is rounded up to 1, 59 stays as it is, and a moment already past ends
    /// at once.
    /// </summary>
    [Theory]
    [InlineData(0.2, 1)]
    [InlineData(59, 59)]
    [InlineData(-5, 0)]
    public void A_wait_for_a_moment_takes_whole_seconds(double secondsLeft, float secondsWaited)
    {
        var isOver = false;
        SceneLoader.Add(new HomeService()).WaitUntil(Clock.Now.AddSeconds(secondsLeft), () => isOver = true);

        Assert.Equal(secondsWaited, _game.WaitUntil(() => isOver, timeout: 60), 0.04f);
    }

    private FeatureManager Start(params FeatureSceneBinding[] bindings)
    {
        var manager = SceneLoader.Add(new FeatureManager { Bindings = bindings });
        _game.Run(1.1f);
        return manager;
    }

    private void Go(MySceneID scene)
    {
        SceneLoader.Load((int)scene);
        _game.Step();
    }

    private class HomeService : FeatureServiceBase
    {
        /// <summary>
        /// Taken from the runtime type, so each derived service has a name of its own.
        /// </summary>
        public override string FeatureName => GetType().Name;

        public bool WasStopped { get; private set; }

        public override void StartService() => InitializeCompleted();

        public override void StopService() => WasStopped = true;

        public void WaitUntil(DateTime moment, Action then) => StartRoutine(WaitUntilTimeEnd(moment, then, "Wait"));
    }

    private sealed class GlobalService : HomeService;

    private sealed class BrokenService : HomeService
    {
        /// <summary>
        /// Throws before InitializeCompleted is reached, so the service does not count as unlocked.
        /// </summary>
        public override void StartService() => throw new InvalidOperationException("broken");
    }
}
