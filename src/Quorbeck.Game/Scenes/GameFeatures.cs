/*
 * Binds feature services to the whole run or to a single scene; GameScenes.Managers hands the list
 * to the FeatureManager.
 */
namespace Quorbeck.Game.Scenes;

/// <summary>Which feature services run where, in starting order.</summary>
public static class GameFeatures
{
    /// <summary>
    /// Position matters: a service that relies on another having started belongs below it.
    /// </summary>
    public static IReadOnlyList<FeatureSceneBinding> Bindings() =>
    [
        FeatureSceneBinding.Global<UserProfileService>(),
        FeatureSceneBinding.Global<StarChestService>(),
        FeatureSceneBinding.InScenes<DailyLoginService>(MySceneID.MenuHome),
        FeatureSceneBinding.InScenes<DailyRewardService>(MySceneID.MenuHome),
        FeatureSceneBinding.InScenes<LuckySpinService>(MySceneID.MenuHome),
        FeatureSceneBinding.InScenes<FeatureAlbumService>(MySceneID.MenuHome),
        FeatureSceneBinding.InScenes<PvPService>(MySceneID.MainGame_PVP),
    ];
}
