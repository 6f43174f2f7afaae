namespace Quorbeck.Game.Scenes;

internal static class HomeScene
{
    public static Scene Define() => GameScenes.Define(MySceneID.MenuHome, Build) with { Art = Art };

    private static IEnumerable<IElement> Build() =>
    [
        new UIPopUpManager(),
        new HomeUIManager(),
    ];

    private static IEnumerable<Sprite> Art() => [Sprite.Load("backgrounds/boutique"), .. InterfaceArt.In("ui/home")];
}
