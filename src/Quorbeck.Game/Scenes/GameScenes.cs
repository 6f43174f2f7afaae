/*
 * Gathers the scene definitions and the long-lived managers. Each scene class calls the shared
 * Define helper with its id and a build function, and adds its art where it has any; All then
 * collects the results.
 */
namespace Quorbeck.Game.Scenes;

/// <summary>The scenes of the build, and the managers that outlive them.</summary>
public static class GameScenes
{
    public static IEnumerable<Scene> All() =>
    [
        SplashScene.Define(),
        LoadingScene.Define(),
        HomeScene.Define(),
        DressUpScene.Define(),
        BattleScene.Define(),
        TestScene.Define(),
    ];

    /// <summary>They wake in this order, before the first scene.</summary>
    public static IEnumerable<IElement> Managers() =>
    [
        new QBGameConfig(),
        new EventDispatcher(),
        new TrackingManager(),
        new FirebaseManager(),
        new QB_MMPManager(),
        new QBDeeplinkManager(),
        new QBSceneManager(),
        new QBAdsEvent(),
        new AdsManager(),
        new SoundManager(),
        new ProfileManager(),
        new FeatureManager { Bindings = GameFeatures.Bindings(), DelayInitTime = 0 },
        new NakamaManager(),
        new GameManager(),
        new UIPopupCollectReward(),
        new LoadingScreenManager(),
        new ScreenTransition(),
        new GameInputController(),
    ];

    /// <summary>
    /// The id's number and its member name both become part of the scene, so renumbering or
    /// renaming a MySceneID member changes the scene too. The build function is only passed on
    /// here, not run.
    /// </summary>
    internal static Scene Define(MySceneID id, Func<IEnumerable<IElement>> build) => new((int)id, id.ToString(), build);
}
