namespace Quorbeck.Game.Profile;

/// <summary>
/// The live profile and its file. It is no scene object, so that it is still there on quit when every object has been
/// destroyed, and whatever they changed on their way out is written too.
/// </summary>
internal sealed class ProfileStore
{
    private static readonly RunLocal<ProfileStore> s_current = new(() => new ProfileStore());

    private string? _textOnDisk;

    private ProfileStore()
    {
        App.PauseChanged += _ => Write();
        App.Exiting += Write;
    }

    public static ProfileStore Current => s_current.Value;

    /// <summary>Null until a profile has been loaded or made.</summary>
    public UserDataModel? Data { get; set; }

    /// <summary>Takes the newest saved profile that reads; false when there is none.</summary>
    public bool Load()
    {
        var (status, text) = SaveStore.LoadText(
            GameDataFilePath.USER_DATA, QBGameConfig.SaveSetting, accepts: copy => RecordJson.TryFromJson(copy, out UserDataModel? _));
        _textOnDisk = status == LoadStatus.Loaded ? text : null;
        Data = RecordJson.TryFromJson(text, out UserDataModel? saved) ? saved : null;
        return Data is not null;
    }

    /// <summary>Writes the whole profile unless the file already holds it. After a failure the next write tries again.</summary>
    public void Write()
    {
        var text = Data is null ? _textOnDisk : RecordJson.ToJson(Data);
        if (text is not null && text != _textOnDisk && SaveStore.SaveText(GameDataFilePath.USER_DATA, text, QBGameConfig.SaveSetting))
        {
            _textOnDisk = text;
        }
    }
}
