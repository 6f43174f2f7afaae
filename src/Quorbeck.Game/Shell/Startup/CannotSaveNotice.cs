namespace Quorbeck.Game.Shell;

/// <summary>Tells the player, once in a run, that the data folder takes no saves.</summary>
internal static class CannotSaveNotice
{
    public static void Install() => DataFiles.CannotSave += () => ShowAfterSplash().Forget();

    // The first save is tried at launch, when a toast would come and go behind the splash.
    private static async Task ShowAfterSplash()
    {
        await Wait.Until(() => SceneLoader.ActiveIndex != (int)MySceneID.SplashScene);
        UINotifyManager.Instance.ShowNotify(ScriptLocalization.CANNOT_SAVE);
    }
}
