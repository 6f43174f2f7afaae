/*
 * Defines the dressing scene and its three-step tutorial. Build makes the character, then the game
 * UI around it, then the tutorial, whose steps look up their targets in that UI's dress-up screen.
 * The lookups are lambdas, so they search the cells and tabs present when a step asks, not those
 * present at build time.
 */
namespace Quorbeck.Game.Scenes;

internal static class DressUpScene
{
    // A hint over an item stands clear of the tabs, so that the open one still shows.
    private const float ItemHintRise = 300;

    public static Scene Define() => GameScenes.Define(MySceneID.MainGame, Build) with { Art = DressUpScreen.Art };

    private static IEnumerable<IElement> Build()
    {
        var character = new CharacterDressUp();
        var game = new UIMainGame(character);
        return
        [
            new UIPopUpManager(),
            character,
            game,
            new TutorialController(
                new(() => FreeItem(game.DressUp), "Tap a hairstyle to try it on!") { HintRise = ItemHintRise },
                new(() => Tab(game.DressUp, EClothingCategory.FullOutfit), "Now open the dresses!"),
                new(() => FreeItem(game.DressUp), "Pick one, then make it yours!") { HintRise = ItemHintRise }),
        ];
    }

    /// <summary>
    /// The free, non-default cell with the lowest DataIndex: of 4, 2 and 7 it takes 2. Cells
    /// without data are passed over, and no match gives null.
    /// </summary>
    private static UIClothingItem? FreeItem(DressUpScreen screen) =>
        screen.Node.FindAll<UIClothingItem>().Where(cell => cell.Data is { PayType: EPayType.Free, IsDefault: false }).MinBy(cell => cell.DataIndex);

    private static UIClothingType? Tab(DressUpScreen screen, EClothingCategory category) =>
        screen.Node.FindAll<UIClothingType>().Find(tab => tab.Category == category);
}
