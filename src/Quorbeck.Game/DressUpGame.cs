namespace Quorbeck.Game;

/// <summary>The game's entry point, shared by the window, the tools and the tests.</summary>
public static class DressUpGame
{
    /// <summary>Starts the game in a runtime that has just been made. The scene becomes active in the first frame.</summary>
    public static void Launch(PlatformServices services, int scene = 0)
    {
        services.HouseAds ??= new HouseAds();
        PlatformServices.Install(services);
        CrashLog.Install();
        CannotSaveNotice.Install();
        SceneLoader.Register(GameScenes.All());
        TemplateCatalog.Register();
        foreach (var manager in GameScenes.Managers())
        {
            SceneLoader.Add(manager);
        }

        QBCoreForceUpdate.Init();
        SceneLoader.Load(scene);
    }
}
