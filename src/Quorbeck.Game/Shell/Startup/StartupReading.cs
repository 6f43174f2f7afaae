namespace Quorbeck.Game.Shell;

/// <summary>
/// Reads, off the main thread and ahead of the splash, what the start-up reads. The wardrobe is read once a process, so
/// its read here is the one that the game uses. The settings are read again on the main thread, for each game that the
/// process runs, but then find the JSON code compiled and the description of their kinds built: the splash's first frames
/// spent nearly half a second on that.
/// </summary>
public static class StartupReading
{
    /// <summary>Reads, in the order that the start-up needs them. Call from any thread but the main one.</summary>
    public static void Read()
    {
        Action[] reads =
        [
            () => SpecialOfferCatalogue.Load(),
            () => Content.LoadAsset<GameGlobalConfig>(GameGlobalConfig.ConfigPath),
            () => Content.LoadAsset<AppSettings>(AppSettings.ResourcePath),
            () => Content.FindAsset<RemoteConfigDataModel>(GameDataFilePath.REMOTE_CONFIG_PATH),
            () => RecordJson.ToJson(new RemoteConfigDataModel()),
            () => Content.LoadAsset<HouseAdCatalogue>(HouseAdCatalogue.ResourcePath),
            () => _ = (Wardrobe.Items, Wardrobe.Tabs, Wardrobe.Themes),
            () => RecordJson.ToJson(new UserDataModel()),
        ];
        foreach (var read in reads)
        {
            try
            {
                read();
            }
            catch (Exception exception)
            {
                // Only speed is lost: what failed here fails again when the game reads it, and is reported then.
                Log.Warning($"Reading ahead of the start-up stopped: {exception.Message}");
                return;
            }
        }
    }
}
