/*
 * Defines the splash scene, which holds only a new GameInitializer per build.
 */
namespace Quorbeck.Game.Scenes;

internal static class SplashScene
{
    public static Scene Define() => GameScenes.Define(MySceneID.SplashScene, () => [new GameInitializer()]);
}
