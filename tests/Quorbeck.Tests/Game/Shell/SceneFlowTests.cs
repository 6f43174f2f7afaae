/*
 * Exercises transitions, scene loads, the back key and the loading overlays from a game that
 * already stands on the home screen. Timings come from the game clock or from the seconds that
 * WaitUntil returns, so a figure counts from the call and not from launch. Most waits end when the
 * home screen can be tapped or its manager exists again.
 */
namespace Quorbeck.Tests.Shell;

public sealed class SceneFlowTests : HomeTest
{
    [Fact]
    public void TheTransitionRunsItsWorkCoveredAndCallsBackInOrder()
    {
        var start = Time.Now;
        List<float> moments = [];
        void Note() => moments.Add(Time.Now - start);

        ScreenTransition.Instance.TransitionAsync(async () =>
        {
            Note();
            Assert.False(Game.CanTap("Dress Up"));
            await Wait.Seconds(2);
        }, Note, Note);
        Game.WaitUntil(() => ScreenTransition.Instance.FadeOutCompleted);

        // The work starts at 1.5 s and waits 2 s, ending near 3.5 s; the two callbacks follow at
        // 3.9 s and 4.4 s. The list must hold exactly three moments, so a callback that ran twice
        // fails too.
        Assert.Equal([1.5f, 3.9f, 4.4f], moments, (expected, actual) => MathF.Abs(expected - actual) < 0.1f);
        Assert.True(Game.CanTap("Dress Up"));
    }

    [Fact]
    public void WorkThatFailsIsReportedAndTheScreenIsUncovered()
    {
        var errors = Game.CollectUncaught(() =>
        {
            ScreenTransition.Instance.TransitionTo((MySceneID)42);
            // Reaching home stays inside the collecting delegate, so errors raised in the frames
            // after the call are collected, and a screen left covered would stop it here.
            Game.ReachHome();
        });

        Assert.IsType<ArgumentOutOfRangeException>(Assert.Single(errors));
    }

    [Fact]
    public void TheLoadingSceneHoldsOnlyItsFirstVisit()
    {
        Assert.InRange(Reload(), 2, 2.2f);
        Assert.InRange(Reload(), 0, 0.2f);

        float Reload()
        {
            GameManager.Instance.ReloadGame();
            // Waiting for the loading scene first keeps the home manager of the scene being left
            // from ending the next wait at once.
            Game.WaitFor<LoadingSceneController>();
            return Game.WaitUntil(Game.Has<HomeUIManager>);
        }
    }

    [Fact]
    public void AFailedLoadingActionWaitsForThePlayerToTryAgain()
    {
        // The first run of the loading action reports failure and the second success. A third run
        // would throw on the empty queue, and a missing retry would leave one report behind.
        var reports = new Queue<QBEventID>([QBEventID.LoadSongFailed, QBEventID.LoadSongSuccess]);
        QBSceneManager.Instance.LoadScene((int)MySceneID.MenuHome, () => EventDispatcher.Instance.PostEvent(reports.Dequeue()));
        Game.Run(5);

        Game.Tap("Reload");

        Game.ReachHome();
        Assert.Empty(reports);
    }

    [Fact]
    public void TheBackKeyRunsTheLatestActionAndASceneChangeForgetsTheRest()
    {
        var ran = "";
        // Removal drops d, the two presses run c and then b, and the scene change discards a, so
        // the last Back adds nothing to "cb".
        Array.ForEach(["a", "b", "c", "d"], name => GameManager.Instance.AddButtonBackAction(() => ran += name));
        GameManager.Instance.RemoveButtonBackAction();

        Game.Press(Key.Back, times: 2);
        QBSceneManager.Instance.LoadScene((int)MySceneID.MenuHome, loadAsync: false);
        Game.Back();

        Assert.Equal("cb", ran);
    }

    [Fact]
    public void TheAdBreakCountsDownAndClosesItselfOnce()
    {
        var closes = 0;
        LoadingScreenManager.Instance.Show(LoadingScreenType.BreakAds, () => closes++, 3);
        Assert.True(Game.Shows("Ads will start in 3s"));
        Game.Run(2);
        Assert.True(Game.Shows("Ads will start in 1s"));
        Assert.False(Game.CanTap("Dress Up"));

        // These 6 s come on top of the 2 s already run, so the break covers the screen for about 8
        // s although its countdown is 3 s. The Close that follows must not raise the count to 2.
        Assert.Equal(6, Game.WaitUntil(() => Game.CanTap("Dress Up")), 0.1);
        LoadingScreenManager.Instance.Close();
        Assert.Equal(1, closes);
    }

    [Fact]
    public void TheLoadingOverlayGivesUpAfterTenRealSeconds()
    {
        // With the scale at zero scaled time stands still, so the overlay can only leave if its
        // limit counts unscaled time.
        Time.Scale = 0;
        LoadingScreenManager.Instance.Show();

        Assert.Equal(10, Game.WaitUntil(() => !Game.Has<UILoadingScreenDefault>()), 0.1);
    }
}
