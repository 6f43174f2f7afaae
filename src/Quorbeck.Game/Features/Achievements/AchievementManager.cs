namespace Quorbeck.Game.Features;

/// <summary>Counts the player's deeds, unlocks the achievements that they earn and pays for them. An unknown id is ignored.</summary>
public sealed partial class AchievementManager : SingletonMono<AchievementManager>
{
    private const string CoinSource = "achievement";

    private readonly OrderedDictionary<string, Achievement> m_achievementsDic = [];
    private readonly OrderedDictionary<string, Operator> m_operatorsDic = [];
    private readonly OrderedDictionary<string, Property> m_Properties = [];

    /// <summary>Raised every time an achievement completes, also when the saved counters complete it again at the start.</summary>
    public event Action<Achievement>? OnAchievementUnlocked;

    public IReadOnlyDictionary<string, Achievement> AchievementsDic => m_achievementsDic;

    public IReadOnlyDictionary<string, Operator> OperatorsDic => m_operatorsDic;

    public IReadOnlyDictionary<string, Property> PropertiesDic => m_Properties;

    /// <summary>Of two definitions with one id, the first holds.</summary>
    public void AddAchievementProperty(PropertyModel data) => m_Properties.TryAdd(data.ID, new Property(data));

    /// <inheritdoc cref="AddAchievementProperty"/>
    public void AddAchievement(AchievementDataModel data)
    {
        if (!m_achievementsDic.ContainsKey(data.ID))
        {
            var achievement = m_achievementsDic[data.ID] = Achievement.CreateAchievement(data, this);
            achievement.OnAchievementCompleted += completed => OnAchievementUnlocked?.Invoke(completed);
        }
    }

    /// <summary>The one operator for a counter and a target, or null for an unknown counter.</summary>
    public Operator? AddOperator(OperatorModel data)
    {
        // The colon keeps "a1" with target 1 apart from "a" with target 11.
        data.ID = $"{data.PropertyID}:{data.TargetValue}";
        if (!m_operatorsDic.ContainsKey(data.ID) && GetProperty(data.PropertyID) is { } property)
        {
            m_operatorsDic[data.ID] = new Operator(data, property);
        }

        return OperatorsDic.GetValueOrDefault(data.ID);
    }

    public void LogAchievement(string achievementProperty, int value, bool saveData)
    {
        IncreaseAchievementProperty(achievementProperty, value);
        if (saveData)
        {
            SaveAchievementData();
        }
    }

    public void IncreaseAchievementProperty(string propertyID, int value)
    {
        if (GetProperty(propertyID) is { } property)
        {
            property.Value = property.Value.PlusSaturating(value);
        }
    }

    public void SetPropertyValue(string propertyID, int value) => GetProperty(propertyID)?.Value = value;

    /// <summary>-1 for an unknown counter.</summary>
    public int GetPropertyValue(string propertyID) => GetProperty(propertyID)?.Value ?? -1;

    public Property? GetProperty(string id) => PropertiesDic.GetValueOrDefault(id);

    public Achievement? GetAchievement(string id) => AchievementsDic.GetValueOrDefault(id);

    public List<AchievementDataModel> GetAchievementData() => [.. m_achievementsDic.Values.Select(achievement => achievement.Data)];

    public List<AchievementDataModel> GetAchievementData(AchievementTag tag) => GetAchievementData().FindAll(data => data.Tag == tag);

    public float GetAchievementProgress(string achievementID) => GetAchievement(achievementID)?.GetCurrentProgress() ?? 0;

    public string? GetAchievementProgressString(string achievementID) => GetAchievement(achievementID)?.GetProgressString();

    /// <summary>Whether nothing is waiting to be claimed.</summary>
    public bool IsAchievementCompletedHasClaimed() => !GetAchievementData().Exists(IsClaimable);

    /// <inheritdoc cref="IsAchievementCompletedHasClaimed()"/>
    public bool IsAchievementCompletedHasClaimed(AchievementTag tag) => !GetAchievementData(tag).Exists(IsClaimable);

    /// <summary>Pays an unlocked achievement, once. What counts is the registered one with that id, so a stale copy wins nothing.</summary>
    public void ClaimAchievement(AchievementDataModel achievement)
    {
        if (GetAchievement(achievement.ID)?.Data is not { } registered || !IsClaimable(registered))
        {
            return;
        }

        MarkAchievementAsClaimed(registered.ID);
        foreach (var reward in registered.ListReward.Where(reward => reward.Type == RewardType.Coin))
        {
            ProfileManager.Instance.CurrencyCoinEarn(reward.Value, CoinSource, ProfileManager.Instance.Level);
        }

        this.PostEvent(QBEventID.AchievementDisplayStatus);
        SaveAchievementData();
    }

    public void MarkAchievementAsClaimed(string id) => GetAchievement(id)?.Data.IsClaimed = true;

    public void MarkAchievementAsUnlocked(string id) => GetAchievement(id)?.Data.IsUnlocked = true;

    public void ResetAchievementsByTag(AchievementTag tag) =>
        m_achievementsDic.Values.Where(achievement => achievement.Data.Tag == tag).ToList().ForEach(achievement => achievement.Reset());

    public void ResetPropertiesByTag(AchievementTag tag) =>
        m_Properties.Values.Where(property => property.Data.Tag == tag).ToList().ForEach(property => property.Reset());

    private static bool IsClaimable(AchievementDataModel data) => data.IsUnlocked && !data.IsClaimed;
}
