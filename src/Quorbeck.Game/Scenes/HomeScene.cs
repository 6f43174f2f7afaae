/*
 * Defines the home scene: the character, the home UI around it, a one-step tutorial pointing at
 * the Play button, and the pop-ups that may show by themselves. The button links the UI and the
 * tutorial.
 */
namespace Quorbeck.Game.Scenes;

internal static class HomeScene
{
    public static Scene Define() => GameScenes.Define(MySceneID.MenuHome, Build) with { Art = Art };

    private static IEnumerable<IElement> Build()
    {
        var character = new CharacterDressUp();
        var home = new HomeUIManager(character).Named("Home");
        var tutorial = new TutorialController(new TutorialData(() => home.BtnPlay, "Let's style your first look!"));
        // Pressing Play also advances the tutorial. The handler can be attached only once both
        // objects exist.
        home.BtnPlay.Clicked += tutorial.OnGotoNextStep;
        return
        [
            new UIPopUpManager(),
            new RewardTweenManager(),
            character,
            home,
            tutorial,
            new PopUpAutoShowManager(
                new AutoShow_PopUpLuckySpin(),
                new AutoShowPiggyBank(),
                new AutoShow_PopUpRate(),
                new AutoShow_PopUpSpecialOffer(),
                new AutoShow_PopUpRemoveAds()),
        ];
    }

    /// <summary>
    /// Runs when the art is asked for, not in Define, because it reads the player's current outfit:
    /// ProfileManager.Instance must be set by then.
    /// </summary>
    private static IEnumerable<Sprite> Art() =>
    [
        CharacterDressUp.Room,
        .. InterfaceArt.In("ui/home", "ui/wheel", "ui/piggy"),
        .. ShopManager.Art,
        .. InterfaceArt.In("ui/avatars"),
        .. InterfaceArt.In("ui/frames"),
        .. CharacterDressUp.Art(CharacterDressUp.ItemsOf(ProfileManager.Instance.DressUpData)),
    ];
}
