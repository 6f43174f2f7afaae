namespace Quorbeck.Game.Profile;

/// <summary>All that is saved of one player. The fields, by name and in order, are the keys of the save file.</summary>
public sealed class UserDataModel
{
    public AlbumSaveData AlbumSaveData = new();
    public PiggyBankDataUser piggyBankDataUser = new();
    public StarChestUserData starChestUserData = new();
    public ProfileDataStat profileDataStat = new();
    public DressUpData DressUpData = new();
    public OwnedItem OwnedItem = new();
    public LivesData LivesData = new();
    public OfferData OfferData = new();

    /// <summary>Kept for the file's sake; the star chest counts in <see cref="starChestUserData"/>.</summary>
    public StarChestUserData StarChestUserData = new();

    public int LevelPvP;
    public int Crown;
    public bool IsTutHomeCompleted;
    public bool IsTutIngameCompleted;
    public bool IsFirstTimePlay = true;
    public string FirstTimePlayGame = "";

    /// <summary>The last start that counted as a new day played.</summary>
    public string LastTimePlay = "";

    public int DaysPlayed;
    public double LTVCurrent;
    public int D0_AdsCount;
    public int D7_AdsCount;
    public int D7_LevelStartCount;
    public int Level = 1;
    public string ID = "";
    public string FacebookID = "";
    public string Name = "";
    public bool IsSubscription;
    public int Coin;
    public List<string> ListIAPPurchased = [];
    public List<int> ListSongOwned = [];
    public List<int> ListSongFavorited = [];
    public bool IsRemoveAds;
    public bool IsRated;
    public int CountShowRate;
    public List<SongScoreDataModel> ListHighScore = [];
    public string AchievementUserValue = "";
    public string AchievementPropertiesValue = "";
    public FeatureData FeatureData = new();
    public DailyLoginSaveData dailyLoginSaveData = new();
    public DailyRewardSaveData dailyRewardSaveData = new();
    public LuckySpinSaveData LuckySpinSaveData = new();
    public UserProfileSaveData userProfileSaveData = new();

    public int GetTotalStar() => ListHighScore.Sum(score => score.Star);

    /// <summary>Every moment that the record keeps as text.</summary>
    public IEnumerable<string> DateTexts() =>
    [
        FirstTimePlayGame, LastTimePlay, LivesData.NextTimeRegenLives._timeStr, LivesData.UnlimitedLivesEndTime._timeStr,
        dailyLoginSaveData._newDayResetTime._timeStr, dailyRewardSaveData.m_freeRewardResetTime._timeStr, dailyRewardSaveData.m_newDayResetTime._timeStr,
    ];
}
