namespace Quorbeck.Game.Features;

/// <summary>
/// Turns stars into chests. Collected stars fill a ladder of targets; the bar opens them step by step, and a chest that
/// counts as opened is owed to the player until each of its prizes is paid, in this run or at the next start.
/// </summary>
public sealed class StarChestService : FeatureService<StarChestDataConfig>
{
    public const int ChestCoins = 100;

    /// <summary>The boosters a chest's first prize is drawn from; the second may also be the last kind.</summary>
    private const int FirstBoosterKinds = 3;

    /// <summary>The prizes of opened chests that this run has still to pay, by identity.</summary>
    private readonly List<RewardBase> m_unclaimed = [];

    /// <summary>Raised when stars are turned into opened chests, and when the ladder starts over.</summary>
    public event Action? OnStarChestOpen;

    /// <summary>Raised when stars are collected, and when the ladder starts over.</summary>
    public event Action? OnStarChestCollected;

    /// <summary>The service, while the features run.</summary>
    public static StarChestService? Running => FeatureManager.Existing?.GetFeatureService<StarChestService>();

    public override string FeatureName => StarChestDataConfig.Name;

    /// <summary>Looked up each time, because the profile can be replaced while the service runs.</summary>
    public StarChestUserData UserData => ProfileManager.Instance.UserData.starChestUserData;

    /// <summary>Whether the settings give a ladder to climb.</summary>
    public bool HasLadder => ConfigData is { rewards.Count: > 0 };

    public int MaxStarChest => ConfigData.rewards[^1].targetStar;

    public override void StartService()
    {
        base.StartService();
        UserData.Repair();
        SettleChests();
        InitializeCompleted();
    }

    public void AddStar(int sumStar)
    {
        UserData.SumStarChest = UserData.SumStarChest.PlusSaturating(sumStar);
        this.PostEvent(GameEventID.OnStarChange);
    }

    public void CollectStar(int sumStar)
    {
        UserData.SumStarChestColleted = UserData.SumStarChestColleted.PlusSaturating(sumStar);
        OnStarChestCollected?.Invoke();
        this.PostEvent(GameEventID.OnStarChange);
    }

    /// <summary>Credits stars earned in play to both the ladder and the total, and saves them.</summary>
    public void EarnStars(int stars)
    {
        if (stars <= 0)
        {
            return;
        }

        CollectStar(stars);
        AddStar(stars);
        ProfileManager.Instance.SaveLocalUserData(forceSave: true);
    }

    public void OpenStarChest(int sumStar)
    {
        UserData.SumStarChestOpened = UserData.SumStarChestOpened.PlusSaturating(sumStar);
        OnStarChestOpen?.Invoke();
    }

    /// <summary>Empties the ladder; the total stays.</summary>
    public void ResetData()
    {
        (UserData.SumStarChestColleted, UserData.SumStarChestOpened) = (0, 0);
        OnStarChestCollected?.Invoke();
        OnStarChestOpen?.Invoke();
        this.PostEvent(GameEventID.OnStarChange);
    }

    /// <summary>Starts the ladder over with the stars that were collected past the chests opened.</summary>
    public void StartNewLadder()
    {
        var surplus = Math.Max(0, UserData.SumStarChestColleted - UserData.SumStarChestOpened);
        ResetData();
        CollectStar(surplus);
    }

    /// <summary>The first step whose target lies beyond the opened stars, or the last target and −1 when all are open.</summary>
    public (int Target, int Id) GetCurrentTargetStar()
    {
        var opened = UserData.SumStarChestOpened;
        var id = ConfigData.rewards.FindIndex(step => step.targetStar > opened);
        return id < 0 ? (MaxStarChest, -1) : (ConfigData.rewards[id].targetStar, id);
    }

    public bool IsOpenAllStar() => UserData.SumStarChestOpened >= MaxStarChest;

    /// <summary>Where the bar of a step starts.</summary>
    public int GetPreTargetStar(int id) => id <= 0 ? 0 : ConfigData.rewards[id - 1].targetStar;

    /// <summary>Draws a chest: coins, then two different boosters. Every chest is drawn alike, whatever its step.</summary>
    public StarChestReward TakeReward(int id)
    {
        var first = Rng.Range(0, FirstBoosterKinds);
        var others = Enum.GetValues<BoosterType>().Where(kind => (int)kind != first).ToList();
        return new StarChestReward
        {
            rewards =
            [
                new CoinReward(ChestCoins),
                new BoosterReward { Quantity = 1, m_BoosterType = (BoosterType)first },
                new BoosterReward { Quantity = 1, m_BoosterType = Rng.Pick(others) },
            ],
        };
    }

    /// <summary>Records an opened chest's prizes as owed, and saves that with the stars that opened it.</summary>
    public void OweChest(StarChestReward chest)
    {
        m_unclaimed.AddRange(chest.rewards);
        UserData.ChestCoinsOwed = UserData.ChestCoinsOwed.PlusSaturating(chest.rewards.OfType<CoinReward>().Sum(coins => (long)coins.Quantity));
        ProfileManager.Instance.SaveLocalUserData(forceSave: true);
    }

    /// <summary>Pays a prize of an opened chest, unless it has been paid already.</summary>
    public void ClaimChestReward(RewardBase reward)
    {
        if (!m_unclaimed.Remove(reward))
        {
            return;
        }

        if (reward is CoinReward coins)
        {
            UserData.ChestCoinsOwed = Math.Max(0, UserData.ChestCoinsOwed - coins.Quantity);
        }

        Prize.Grant(reward, TrackingEventParameterValue.STAR_CHEST);
        ProfileManager.Instance.SaveLocalUserData(forceSave: true);
    }

    /// <summary>Pays whatever opened chests still owe: the prizes of this run, then the coins left over from an earlier one.</summary>
    public void SettleChests()
    {
        m_unclaimed.ToList().ForEach(ClaimChestReward);
        if (UserData.ChestCoinsOwed > 0)
        {
            var coins = new CoinReward(UserData.ChestCoinsOwed);
            UserData.ChestCoinsOwed = 0;
            Prize.Grant(coins, TrackingEventParameterValue.STAR_CHEST);
            ProfileManager.Instance.SaveLocalUserData(forceSave: true);
        }
    }

    protected override void OnDisable() => ProfileManager.Existing?.SaveLocalUserData(forceSave: true);
}
