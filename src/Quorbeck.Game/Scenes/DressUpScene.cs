namespace Quorbeck.Game.Scenes;

internal static class DressUpScene
{
    public static Scene Define() => GameScenes.Define(MySceneID.MainGame, GameScenes.EmptyStage);
}
