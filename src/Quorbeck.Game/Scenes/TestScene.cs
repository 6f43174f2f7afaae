namespace Quorbeck.Game.Scenes;

internal static class TestScene
{
    public static Scene Define() => GameScenes.Define(MySceneID.SceneTest, GameScenes.EmptyStage);
}
