/*
 * Exposes the fields of the live UserData and settles for each how a change is saved. Setters
 * built on Store request a save on every assignment, those on Change only when the value differs,
 * and some assign the field alone. Counters go through Add, which requests a save too. The two
 * daily checks read marks kept through QBPlayerPrefsDefine, outside the profile record.
 */
namespace Quorbeck.Game.Profile;

// Levels, statistics, tutorial flags and the records of the features.
public sealed partial class ProfileManager
{
    public int Level
    {
        // A negative level is replaced by 1 in the record as it is read, without requesting a
        // save; 0 is returned as it is.
        get => UserData.Level < 0 ? UserData.Level = 1 : UserData.Level;
        set
        {
            if (Change(ref UserData.Level, value, forceSave: true))
            {
                TrackingManager.Instance.SetUserProperty("level", Digits(value));
            }
        }
    }

    public int LevelPvP { get => UserData.LevelPvP; set => Store(out UserData.LevelPvP, value); }

    public int Crown { get => UserData.Crown; set => Store(out UserData.Crown, value); }

    public bool IsTutHomeCompleted { get => UserData.IsTutHomeCompleted; set => Store(out UserData.IsTutHomeCompleted, value); }

    public bool IsTutIngameCompleted { get => UserData.IsTutIngameCompleted; set => Store(out UserData.IsTutIngameCompleted, value); }

    public bool IsFirstTimePlay { get => UserData.IsFirstTimePlay; set => Store(out UserData.IsFirstTimePlay, value); }

    /// <summary>
    /// Not forced, so a change made in the MainGame scene stays in memory until another write, a
    /// pause or the quit.
    /// </summary>
    public string Name { get => UserData.Name; set => Change(ref UserData.Name, value, forceSave: false); }

    public bool IsRated { get => UserData.IsRated; set => Change(ref UserData.IsRated, value, forceSave: false); }

    public string UserID => UserData.ID;

    public string FacebookID => UserData.FacebookID;

    /// <summary>Setting it requests no save.</summary>
    public string AchievementUserValue { get => UserData.AchievementUserValue; set => UserData.AchievementUserValue = value; }

    /// <summary>Setting it requests no save.</summary>
    public string AchievementPropertiesValue { get => UserData.AchievementPropertiesValue; set => UserData.AchievementPropertiesValue = value; }

    /// <summary>
    /// Only replacing the whole record requests a save; code that changes a field inside it, as
    /// AddLives does, must request its own.
    /// </summary>
    public LivesData LivesData { get => UserData.LivesData; set => Store(out UserData.LivesData, value); }

    public OfferData OfferData { get => UserData.OfferData; set => Store(out UserData.OfferData, value); }

    /// <inheritdoc cref="UserDataModel.StarChestUserData"/>
    public StarChestUserData StarChestUserData { get => UserData.StarChestUserData; set => Store(out UserData.StarChestUserData, value); }

    public DailyLoginSaveData DailyLoginSaveData => UserData.dailyLoginSaveData;

    public DailyRewardSaveData DailyRewardSaveData => UserData.dailyRewardSaveData;

    public LuckySpinSaveData LuckySpinSaveData => UserData.LuckySpinSaveData;

    public UserProfileSaveData UserProfileSaveData => UserData.userProfileSaveData;

    public ProfileDataStat profileDataStat => UserData.profileDataStat;

    public void AddPvpMatchCount() => Add(ref profileDataStat.pvpPlayed, 1);

    /// <summary>
    /// Leaves pvpPlayed alone, so a won match needs AddPvpMatchCount as well: 3 wins in 4 matches
    /// give a WinRate of 75.
    /// </summary>
    public void AddPvpWinMatch() => Add(ref profileDataStat.pvpWins, 1);

    /// <summary>Counts the likes of one battle.</summary>
    public void AddLikes(int likes)
    {
        // With a best of 40 and a total of 100, 30 likes keep the best at 40 and raise the total
        // to 130.
        profileDataStat.bestLikes = Math.Max(profileDataStat.bestLikes, likes);
        Add(ref profileDataStat.totalLikes, likes);
    }

    /// <summary>The profile keeps no such count; the moment is only worth a save.</summary>
    public void AddTop1Win() => SaveLocalUserData(forceSave: true);

    /// <inheritdoc cref="AddTop1Win"/>
    public void ResetWinStreak() => SaveLocalUserData(forceSave: true);

    public bool IsTodayShowDailyRewardAuto() => QBPlayerPrefsDefine.HoldsToday(QBPlayerPrefsDefine.DAILY_REWARD_SHOW);

    public bool IsTodayShowRateBox() => QBPlayerPrefsDefine.HoldsToday(QBPlayerPrefsDefine.DAILY_SHOW_RATE_US);

    public void UpdateRateUsCheck()
    {
        // The raised count requests no save and reaches the file with the next write.
        UserData.CountShowRate = UserData.CountShowRate.PlusSaturating(1);
        QBPlayerPrefsDefine.MarkNow(QBPlayerPrefsDefine.DAILY_SHOW_RATE_US);
    }
}
