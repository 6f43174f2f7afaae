using System.Globalization;

namespace Quorbeck.Game.Profile;

/// <summary>
/// The one way to the player's profile. A change requests a save, and requests that come close together share a write;
/// whatever is still unsaved is written on pause and on quit.
/// </summary>
public sealed partial class ProfileManager : SingletonMono<ProfileManager>
{
    /// <summary>The game time from a request to its write, and so the least there is between two writes.</summary>
    public const float MIN_TIME_SAVE = 0.2f;

    private static readonly Lock m_lockSaveData = new();

    private bool m_isInit;
    private bool m_isWritePending;

    /// <summary>The live record, loaded on first use. Setting it replaces the record without saving.</summary>
    public UserDataModel UserData
    {
        get => ProfileStore.Current.Data ?? LoadUserData();
        set => ProfileStore.Current.Data = value;
    }

    /// <summary>
    /// Counts this start and tells analytics and the ads who is playing; the count waits while dates of an earlier
    /// version's form are made ready to read. Only the first call does anything.
    /// </summary>
    public void Initialize()
    {
        if (m_isInit)
        {
            return;
        }

        m_isInit = true;
        DateText.Prepare([.. UserData.DateTexts(), .. QBPlayerPrefsDefine.DateTexts()]);
        CountStart().Forget();
        this.PostEvent(QBEventID.AdsStatusChange);
    }

    /// <summary>Takes the saved profile, or starts a fresh one when neither the file nor its previous copy reads.</summary>
    public UserDataModel LoadUserData()
    {
        lock (m_lockSaveData)
        {
            if (!ProfileStore.Current.Load())
            {
                CreateNewUserData();
            }

            return UserData;
        }
    }

    public void CreateNewUserData()
    {
        UserData = new UserDataModel { FirstTimePlayGame = DateText.Now };
        SaveLocalUserData(forceSave: true);
    }

    /// <summary>Replaces the profile, and on request starts over from the home screen with it.</summary>
    public void SyncData(UserDataModel userData, bool isReloadGame)
    {
        UserData = userData;
        SaveLocalUserData(forceSave: false);
        if (isReloadGame)
        {
            GameManager.Instance.ReloadGame();
        }
    }

    /// <summary>A callback for the bus: a player who signs out leaves a fresh profile behind.</summary>
    public void OnSignOutFirebase(object? sender) => SyncData(new UserDataModel(), isReloadGame: true);

    /// <summary>Requests a write. The dress-up scene changes the outfit so often that only forced requests count there.</summary>
    public void SaveLocalUserData(bool forceSave)
    {
        lock (m_lockSaveData)
        {
            var isWanted = forceSave || QBSceneManager.Instance.CurrentSceneSave != (int)MySceneID.MainGame;
            if (isWanted && !m_isWritePending && Time.Now >= MIN_TIME_SAVE)
            {
                m_isWritePending = true;
                StartRoutine(WriteSoon());
            }
        }
    }

    /// <summary>
    /// The whole days since the first start, and 0 while it lies ahead of the clock. A first start that cannot be read
    /// becomes now; one ahead is kept, since a clock set back for one launch must not make every later start count more.
    /// </summary>
    public int CountDayPlayGame()
    {
        if ((DateText.Parse(UserData.FirstTimePlayGame) ?? DateText.Read(UserData.FirstTimePlayGame, DateTime.MaxValue)) is { } firstStart)
        {
            UserData.FirstTimePlayGame = DateText.Format(firstStart);
            return Math.Max(0, (Clock.Now - firstStart).Days);
        }

        UserData.FirstTimePlayGame = DateText.Now;
        return 0;
    }

    /// <summary>
    /// The starts that were at least a whole day apart, this one included; 0 when the last one cannot be read or lies far
    /// ahead, and the count goes on from now.
    /// </summary>
    public int CountRealDayPlayedGame()
    {
        var data = UserData;
        if (string.IsNullOrEmpty(data.LastTimePlay))
        {
            (data.LastTimePlay, data.DaysPlayed) = (DateText.Now, 1);
        }

        if (DateText.Parse(data.LastTimePlay) is not { } lastCounted)
        {
            data.LastTimePlay = DateText.Now;
            return 0;
        }

        data.LastTimePlay = DateText.Format(lastCounted);
        if ((Clock.Now - lastCounted).Days >= 1)
        {
            (data.LastTimePlay, data.DaysPlayed) = (DateText.Now, data.DaysPlayed.PlusSaturating(1));
        }

        return data.DaysPlayed;
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private async Task CountStart()
    {
        // Saves of an earlier version may hold dates whose reading loads culture data; the count waits for it off the main loop.
        if (!DateText.Prepared.IsCompleted)
        {
            await DateText.Prepared;
        }

        TrackingManager.Instance.SetUserProperty(
            "retent_type", Digits(CountDayPlayGame()), "days_played", Digits(CountRealDayPlayedGame()), "level", Digits(Level));
    }

    private IEnumerable<Wait> WriteSoon()
    {
        yield return Wait.Seconds(MIN_TIME_SAVE);

        m_isWritePending = false;
        ProfileStore.Current.Write();
    }

    private void Store<T>(out T target, T value, bool forceSave = true)
    {
        target = value;
        SaveLocalUserData(forceSave);
    }

    /// <summary>Stores a value only when it differs, and says whether it did.</summary>
    private bool Change<T>(ref T target, T value, bool forceSave)
    {
        var differs = !EqualityComparer<T>.Default.Equals(target, value);
        if (differs)
        {
            Store(out target, value, forceSave);
        }

        return differs;
    }

    /// <summary>Counts on, stopping at the largest count rather than wrapping round.</summary>
    private void Add(ref int counter, int amount) => Store(out counter, counter.PlusSaturating(amount));
}
