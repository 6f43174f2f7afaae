namespace Quorbeck.Game.Features;

/// <summary>The player card: a name, an avatar and a frame, and which avatars and frames are owned.</summary>
public sealed class UserProfileService : FeatureService<UserProfileConfigData>
{
    public const int MIN_USERNAME_LENGTH = 4;
    public const int MAX_USERNAME_LENGTH = 16;

    internal const string Feature = "UserProfile";

    private const int DeviceIdLettersInName = 6;

    private static readonly RunLocal<Action?> s_profileChanged = new();

    private Sprite m_spriteAva = null!;

    /// <summary>Raised when the card is first made, and after each change of name, avatar or frame.</summary>
    public static event Action? OnProfileChanged
    {
        add => s_profileChanged.Value += value;
        remove => s_profileChanged.Value -= value;
    }

    /// <summary>The service, once the features have started.</summary>
    public static UserProfileService? Running => FeatureManager.Existing?.GetFeatureService<UserProfileService>();

    public override string FeatureName => Feature;

    /// <summary>Looked up each time, because the profile can be replaced.</summary>
    public UserProfileSaveData SaveData => ProfileManager.Instance.UserProfileSaveData;

    /// <summary>The doll's face in the latest photo, or the default picture before the first one.</summary>
    public Sprite SpriteAva => m_spriteAva;

    /// <summary>Keeps the ASCII letters and digits, as many as a name may have.</summary>
    public static string ValidateUserName(string name) => string.Concat(name.Where(char.IsAsciiLetterOrDigit).Take(MAX_USERNAME_LENGTH));

    public static bool IsValidUserName(string name) => ValidateUserName(name).Length >= MIN_USERNAME_LENGTH;

    public override void StartService()
    {
        base.StartService();
        if (!SaveData.HasBeenSetupDefault)
        {
            SetDefaultProfile();
        }

        RegisterEvents();
        LoadSavedAva();
    }

    public override void StopService()
    {
        base.StopService();
        UnregisterEvents();
    }

    public void SetDefaultProfile()
    {
        SaveData.SetupDefaultProfile(
            GenerateUserNameByDeviceID(),
            UserProfileConfigData.FreeIds(ConfigData.avatars),
            ConfigData.defaultAvatarId,
            UserProfileConfigData.FreeIds(ConfigData.frames),
            ConfigData.defaultFrameId);
        s_profileChanged.Value?.Invoke();
    }

    /// <summary>Stores the cleaned name, or tells the player that too little is left of it.</summary>
    public bool SetUserName(string name)
    {
        if (!IsValidUserName(name))
        {
            UINotifyManager.Instance.ShowNotify($"Username must be between {MIN_USERNAME_LENGTH} and {MAX_USERNAME_LENGTH} characters!");
            return false;
        }

        SaveData.SetUserName(ValidateUserName(name));
        s_profileChanged.Value?.Invoke();
        return true;
    }

    /// <summary>Whether the avatar is owned is the caller's to check.</summary>
    public void SetAvatarWithId(int id)
    {
        SaveData.SetCurrentAvatarId(id);
        AnnounceLook(TrackingEventName.USER_PROFILE_USE_AVATAR, id);
    }

    /// <summary>Whether the frame is owned is the caller's to check.</summary>
    public void SetFrameWithId(int id)
    {
        SaveData.SetCurrentFrameId(id);
        AnnounceLook(TrackingEventName.USER_PROFILE_USE_FRAME, id);
    }

    /// <summary>Unlocks every avatar whose level the player has reached.</summary>
    public void UnlockAvatar()
    {
        foreach (var avatar in ConfigData.avatars.Where(avatar => avatar.isNeedLevelUnlock && avatar.levelUnlock <= ProfileManager.Instance.Level))
        {
            UnlockAvatar(avatar.id);
        }
    }

    public void UnlockAvatar(int id) => SaveData.UnlockAvatar(id);

    public void UnlockFrame(int id) => SaveData.UnlockFrame(id);

    public bool IsUnlockAvatar(int id) => SaveData.IsUnlockedAvatar(id);

    public bool IsUnlockFrame(int id) => SaveData.IsUnlockedFrame(id);

    public string GetUserName() => SaveData.UserName;

    public string GetUserId()
    {
        if (string.IsNullOrEmpty(SaveData.UserId))
        {
            SaveData.SetUserId(GenerateUserNameByDeviceID());
        }

        return SaveData.UserId;
    }

    public int GetCurrentAvatarId() => SaveData.CurrentAvatarId;

    public int GetCurrentFrameId() => SaveData.CurrentFrameId;

    /// <summary>The first avatar stands in for an unknown one.</summary>
    public AvatarData GetAvatarDataById(int id) => ConfigData.avatars.ElementAtOrDefault(id) ?? ConfigData.avatars[0];

    public FrameData? GetFrameDataById(int id) => ConfigData.frames.Find(frame => frame.id == id);

    public AvatarData GetCurrentAvatarData() => GetAvatarDataById(GetCurrentAvatarId());

    public FrameData? GetCurrentFrameData() => GetFrameDataById(GetCurrentFrameId());

    /// <summary>What an avatar looks like. The default one is the player's own doll, and so follows the photos.</summary>
    public Sprite? PictureOf(AvatarData avatar) => avatar.id == ConfigData.defaultAvatarId ? SpriteAva : avatar.avatar;

    public void LoadSavedAva() => m_spriteAva = ScreenshotCapture.LoadAva() ?? ConfigData.DefaultAva;

    private static string GenerateUserNameByDeviceID() =>
        "User" + string.Concat(NakamaManager.GetDeviceId().TakeLast(DeviceIdLettersInName)).ToUpperInvariant();

    private static void OnWinTop1Event(object? payload) => ProfileManager.Instance.AddTop1Win();

    private void RegisterEvents()
    {
        this.RegisterListener(GameEventID.OnWinNewLevel, OnLevelChanged);
        this.RegisterListener(GameEventID.OnWinTop1Event, OnWinTop1Event);
    }

    private void UnregisterEvents()
    {
        this.RemoveListener(GameEventID.OnWinNewLevel, OnLevelChanged);
        this.RemoveListener(GameEventID.OnWinTop1Event, OnWinTop1Event);
    }

    private void OnLevelChanged(object? payload)
    {
        if (!QBPlayerPrefsDefine.IsPlayPvP)
        {
            UnlockAvatar();
        }
    }

    private void AnnounceLook(string eventName, int chosenId)
    {
        TrackingManager.Instance.LogEvent(eventName, TrackingEventParameterName.ID, chosenId);
        s_profileChanged.Value?.Invoke();
        NakamaManager.Instance.UpdateAvatarAndFrame(GetCurrentAvatarId(), GetCurrentFrameId());
    }
}
