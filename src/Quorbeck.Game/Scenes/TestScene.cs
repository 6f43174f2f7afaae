namespace Quorbeck.Game.Scenes;

/// <summary>The gallery of every pop-up and widget, for trying them out. Play has no way here.</summary>
internal static class TestScene
{
    public static Scene Define() => GameScenes.Define(MySceneID.SceneTest, Build) with { Art = Art };

    private static IEnumerable<IElement> Build() => [new UIPopUpManager(), new RewardTweenManager(), new UIGallery()];

    private static IEnumerable<Sprite> Art() => [.. ShopManager.Art, .. InterfaceArt.In("ui/wheel")];
}
