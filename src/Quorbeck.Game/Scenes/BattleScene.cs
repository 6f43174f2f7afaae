namespace Quorbeck.Game.Scenes;

internal static class BattleScene
{
    public static Scene Define() => GameScenes.Define(MySceneID.MainGame_PVP, GameScenes.EmptyStage);
}
