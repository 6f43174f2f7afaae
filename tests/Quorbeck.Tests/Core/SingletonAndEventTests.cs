/*
 * Checks three things that outlast a single scene or must work across it: singletons, the event
 * dispatcher and the crash log. The singleton tests register small scenes made of the private
 * components below and step the game so that these wake. The dispatcher test writes each call into
 * one string, so that the order can be compared.
 */
namespace Quorbeck.Tests.Core;

public sealed class SingletonAndEventTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_singleton_outlives_its_scene_and_the_copy_that_the_next_one_brings()
    {
        SceneLoader.Register(new Scene(0, "Twins", () => [new Manager(), new Manager().Hidden(), new Manager()]));
        SceneLoader.Load(0);
        _game.Step();
        var first = Manager.Instance;
        SceneLoader.Load(0);
        _game.Step();

        // Two loads bring several managers, one of them hidden, yet only the first may remain, and
        // it is set up once.
        Assert.Same(first, Assert.Single(SceneLoader.FindAll<Manager>()));
        Assert.Equal(1, first.Starts);

        first.Node.Destroy();
        // Existing only looks, while Instance creates a new running manager named after its type.
        Assert.Null(Manager.Existing);
        Assert.Equal((true, 1, "Manager"), (Manager.Instance.IsRunning, Manager.Instance.Starts, Manager.Instance.Node.Name));
    }

    [Fact]
    public void A_singleton_asked_for_before_it_wakes_is_the_one_the_scene_set_up()
    {
        Manager? seen = null;
        // The asker stands before the manager in the scene, so it asks first. It must get the
        // placed manager, not a new one.
        SceneLoader.Register(new Scene(0, "Early", () => [new Asker(() => seen = Manager.Instance), new Manager().Named("Placed")]));
        SceneLoader.Load(0);
        _game.Step();

        Assert.Equal(("Placed", 1), (seen!.Node.Name, seen.Starts));
    }

    [Fact]
    public void A_post_runs_the_chain_as_it_stood_and_a_removal_takes_the_latest_registration()
    {
        var bus = EventDispatcher.Instance;
        var heard = "";
        void A(object? payload) => heard += $"A{payload}";
        void Once(object? payload)
        {
            heard += "O";
            // Changing the chain during a post affects only later posts: the first still runs A,
            // O, A, and N is first heard in the last one.
            bus.RemoveListener("x", Once);
            bus.RegisterListener("x", _ => heard += "N");
        }

        bus.RegisterListener("x", A);
        bus.RegisterListener("x", Once);
        bus.RegisterListener("x", A);
        bus.PostEvent("x", 1);
        bus.RemoveListener("x", A);
        // Event names are case-sensitive, so this post reaches no one.
        bus.PostEvent("X");
        bus.PostEvent("x", 2);

        Assert.Equal("A1OA1" + "A2N", heard);
    }

    [Fact]
    public void An_uncaught_exception_reaches_standard_error_and_the_crash_log_although_the_log_is_off()
    {
        CrashLog.Install();
        // With the log off, the lines found below cannot come from ordinary logging.
        Assert.False(QBGameConfig.Instance.IsDebugMode || Log.Enabled);

        _game.CollectUncaught(() => Enumerable.Range(0, 3).ToList().ForEach(_ => Log.Exception(new InvalidOperationException("torn hem"))));

        Assert.Contains(_game.ErrorLines, line => line.Contains("torn hem"));
        // Three equal exceptions must leave only one line with the message in the crash log.
        Assert.Single(File.ReadAllLines(Path.Combine(_game.DataFolder, CrashLog.FileName)), line => line.Contains("torn hem"));
    }

    private sealed class Manager : SingletonMono<Manager>
    {
        public int Starts { get; private set; }

        protected override void InitSingleton() => Starts++;
    }

    private sealed class Asker(Action ask) : Component
    {
        protected override void OnCreate() => ask();
    }
}
