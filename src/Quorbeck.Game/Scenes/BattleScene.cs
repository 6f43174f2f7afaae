/*
 * Defines the PvP battle scene: Build makes two dress-up characters and passes both to the battle
 * UI, which works on the same instances that the scene holds as elements.
 */
namespace Quorbeck.Game.Scenes;

internal static class BattleScene
{
    public static Scene Define() => GameScenes.Define(MySceneID.MainGame_PVP, Build) with { Art = Art };

    private static IEnumerable<IElement> Build()
    {
        // Only the player gets a score component, set up from the config asset; the opponent has
        // none.
        var player = new CharacterDressUp().With(new CharacterDressScore(Content.LoadAsset<PvPScoreConfig>(PvPScoreConfig.AssetPath)));
        var opponent = new CharacterDressUp().Named("Opponent");
        return
        [
            new UIPopUpManager(),
            player,
            opponent,
            new UIMainGamePvP(player, opponent),
        ];
    }

    private static IEnumerable<Sprite> Art() =>
    [
        BattleKit.Runway,
        .. InterfaceArt.In("ui/battle", "ui/bots", "ui/emoji"),
        .. DressUpScreen.Art(),
    ];
}
