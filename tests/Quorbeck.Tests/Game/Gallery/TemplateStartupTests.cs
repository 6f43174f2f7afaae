/*
 * Runs the start-up object twice on the same saved data, with a restart between, and checks that
 * both runs reach home while only the first counts as a first launch.
 */
namespace Quorbeck.Tests.Gallery;

public sealed class TemplateStartupTests
{
    [Fact]
    public void TheFirstLaunchAndTheNextOneBothOpenTheHomeScene()
    {
        using var game = GameHarness.Launch(new() { Scene = MySceneID.SceneTest });
        game.Run(1);
        var first = SceneLoader.Add(new QB_GameInitializer());
        game.WaitUntil(game.Has<HomeUIManager>);
        Assert.Equal(1, Preferences.GetInt(QBPlayerPrefsDefine.FIRST_TIME_JOIN_GAME));
        Assert.Equal((1, 1), (game.Analytics("game_open").Count, game.Analytics("first_game_open").Count));
        Assert.False(first.IsAlive);

        game.Restart();
        game.Run(1);
        var next = SceneLoader.Add(new QB_GameInitializer());
        game.WaitUntil(() => next.LoadingPercent >= SceneLoad.ReadyProgress);
        // Even with loading at its ready mark, the old scene must still be active; the switch to
        // home comes only afterwards.
        Assert.Equal(MySceneID.SceneTest, (MySceneID)SceneLoader.ActiveIndex);
        game.WaitUntil(game.Has<HomeUIManager>);
        Assert.Equal((2, 1), (game.Analytics("game_open").Count, game.Analytics("first_game_open").Count));
    }
}
