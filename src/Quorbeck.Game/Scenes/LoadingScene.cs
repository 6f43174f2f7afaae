/*
 * Defines the loading scene, which holds only a new LoadingSceneController per build.
 */
namespace Quorbeck.Game.Scenes;

internal static class LoadingScene
{
    public static Scene Define() => GameScenes.Define(MySceneID.LoadingScene, () => [new LoadingSceneController()]);
}
