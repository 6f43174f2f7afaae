namespace Quorbeck.Game.Profile;

/// <summary>
/// The live profile and its file. It is no scene object, so that it is still there on quit when every object has been
/// destroyed, and whatever they changed on their way out is written too.
/// </summary>
internal sealed class ProfileStore
{
    private static readonly RunLocal<ProfileStore> s_current = new(() => new ProfileStore());

    private readonly SaveWriter _file = new(GameDataFilePath.USER_DATA, QBGameConfig.SaveSetting);

    private ProfileStore()
    {
        App.PauseChanged += _ => Write();
        App.Exiting += () =>
        {
            Write();
            _file.Flush();
        };
    }

    public static ProfileStore Current => s_current.Value;

    /// <summary>Null until a profile has been loaded or made.</summary>
    public UserDataModel? Data { get; set; }

    /// <summary>
    /// Takes the newest saved profile that reads; false when there is none. Fields that cannot be read take their defaults,
    /// and standard error hears which.
    /// </summary>
    public bool Load()
    {
        Data = StoredRecord.Load<UserDataModel>(GameDataFilePath.USER_DATA, QBGameConfig.SaveSetting, out var stored);
        _file.Holds(stored.Status == LoadStatus.Loaded ? stored.Value : null);
        return Data is not null;
    }

    /// <summary>
    /// Takes a copy of the whole profile as it is now and has it turned into text and written on another thread, unless
    /// the file already holds it. After a failure the next write tries again.
    /// </summary>
    public void Write()
    {
        if (Data is not null)
        {
            var snapshot = RecordCopy.Of(Data);
            _file.Save(() => RecordJson.ToJson(snapshot));
        }
    }
}
