namespace Quorbeck.Game.Shell;

/// <summary>The scenes by build index.</summary>
public enum MySceneID
{
    SplashScene,
    LoadingScene,
    MenuHome,
    MainGame,
    MainGame_PVP,
    SceneTest,
}
