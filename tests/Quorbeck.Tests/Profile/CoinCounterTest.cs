/*
 * Gives coin tests a shared way to compare the player's balance with the counters on screen, at
 * rest and after a trip to another scene.
 */
using Quorbeck.Tests.Shell;

namespace Quorbeck.Tests.Profile;

/// <summary>A game on the home screen whose coin counters are watched.</summary>
public abstract class CoinCounterTest : HomeTest
{
    protected static ProfileManager Player => ProfileManager.Instance;

    protected void AssertCountersShow(int coins)
    {
        var counters = SceneLoader.FindAll<UICoinHolder>().FindAll(counter => counter.IsRunning);
        // Assert.All passes on an empty list, so at least one running counter is demanded first.
        Assert.NotEmpty(counters);
        Assert.All(counters, counter => Assert.Equal($"{coins}", counter.Node.Find<Text>()!.Value));
    }

    protected void AssertSettlesAt(int coins)
    {
        // The counters get 3 s to finish counting before they are read.
        Game.Run(3);
        Assert.Equal(coins, Player.Coin);
        AssertCountersShow(coins);
    }

    protected void LeaveAndComeHome(Action? whileAway = null)
    {
        ScreenTransition.Instance.TransitionTo(MySceneID.MainGame);
        Game.ReachScene(MySceneID.MainGame);
        // The action runs once the main game is reached and before the return, so its changes must
        // show up when home is loaded again.
        whileAway?.Invoke();
        ScreenTransition.Instance.TransitionTo(MySceneID.MenuHome);
        Game.WaitFor<HomeUIManager>();
    }
}
