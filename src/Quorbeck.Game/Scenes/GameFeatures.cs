namespace Quorbeck.Game.Scenes;

/// <summary>Which feature services run where, in starting order. The gallery runs those of the home screen too.</summary>
public static class GameFeatures
{
    public static IReadOnlyList<FeatureSceneBinding> Bindings() =>
    [
        FeatureSceneBinding.Global<UserProfileService>(),
        FeatureSceneBinding.Global<StarChestService>(),
        FeatureSceneBinding.InScenes<DailyLoginService>(MySceneID.MenuHome, MySceneID.SceneTest),
        FeatureSceneBinding.InScenes<DailyRewardService>(MySceneID.MenuHome, MySceneID.SceneTest),
        FeatureSceneBinding.InScenes<LuckySpinService>(MySceneID.MenuHome, MySceneID.SceneTest),
        FeatureSceneBinding.InScenes<FeatureAlbumService>(MySceneID.MenuHome, MySceneID.SceneTest),
        FeatureSceneBinding.InScenes<PvPService>(MySceneID.MainGame_PVP),
    ];
}
