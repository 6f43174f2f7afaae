namespace Quorbeck.Game.Scenes;

internal static class HomeScene
{
    public static Scene Define() => GameScenes.Define(MySceneID.MenuHome, Build) with { Art = Art };

    private static IEnumerable<IElement> Build()
    {
        var character = new CharacterDressUp();
        return
        [
            new UIPopUpManager(),
            character,
            new HomeUIManager(character),
        ];
    }

    private static IEnumerable<Sprite> Art() =>
    [
        CharacterDressUp.Room,
        .. InterfaceArt.In("ui/home"),
        .. CharacterDressUp.Art(CharacterDressUp.ItemsOf(ProfileManager.Instance.DressUpData)),
    ];
}
