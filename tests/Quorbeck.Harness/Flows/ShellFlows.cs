namespace Quorbeck.Harness;

/// <summary>The ways through the start-up and between scenes.</summary>
public static class ShellFlows
{
    extension(GameHarness game)
    {
        /// <summary>Plays from the launch, or from a transition under way, until the home screen is uncovered.</summary>
        public HomeUIManager ReachHome()
        {
            game.ReachScene(MySceneID.MenuHome);
            return game.Find<HomeUIManager>();
        }

        /// <summary>Plays until a scene is active and the transition has uncovered it.</summary>
        public void ReachScene(MySceneID scene) =>
            game.WaitUntil(() => SceneLoader.ActiveIndex == (int)scene && !ScreenTransition.Instance.IsShown, what: $"the scene {scene}");

        /// <summary>Reaches the home screen as a player who has been through the tutorials. Call it right after the launch.</summary>
        public HomeUIManager ReachHomeWithTutorialsDone()
        {
            game.Step();
            ProfileManager.Instance.IsTutHomeCompleted = ProfileManager.Instance.IsTutIngameCompleted = true;
            return game.ReachHome();
        }
    }
}
