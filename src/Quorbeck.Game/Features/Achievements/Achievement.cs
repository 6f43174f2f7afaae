namespace Quorbeck.Game.Features;

/// <summary>Unlocks when all of its conditions are met, and stays unlocked until it is reset.</summary>
public sealed class Achievement
{
    private readonly AchievementManager m_manager;
    private readonly List<Operator> m_operators = [];
    private int m_totalOperator;

    private Achievement(AchievementDataModel data, AchievementManager manager) => (Data, m_manager) = (data, manager);

    /// <summary>Raised each time that the last open condition is met.</summary>
    public event Action<Achievement>? OnAchievementCompleted;

    public AchievementDataModel Data { get; }

    public string ID => Data.ID;

    public string DisplayName => Data.Title;

    public string Description => Data.Description;

    public bool IsUnlocked => Data.IsUnlocked;

    /// <summary>The conditions that were met when one of them last was.</summary>
    public int NumOperatorCompleted { get; private set; }

    public static Achievement CreateAchievement(AchievementDataModel data, AchievementManager manager)
    {
        var achievement = new Achievement(data, manager);
        if (!data.IsUnlocked)
        {
            achievement.Initialize();
        }

        return achievement;
    }

    /// <summary>From 0 to 1, with an equal share for each condition.</summary>
    public float GetCurrentProgress() => m_operators.Sum(condition => condition.Progress / m_totalOperator);

    /// <summary>All conditions summed, as in "13/15".</summary>
    public string GetProgressString()
    {
        var target = m_operators.Sum(condition => (long)condition.TargetValue);
        return $"{Math.Min(m_operators.Sum(condition => (long)condition.CurrentValue), target)}/{target}";
    }

    public void Reset()
    {
        Data.IsUnlocked = Data.IsClaimed = false;
        m_operators.ForEach(condition => condition.Reset());
    }

    /// <summary>A condition on an unknown counter ends the set-up, and the achievement can then never unlock.</summary>
    private void Initialize()
    {
        m_totalOperator = Data.ListConditions.Count;
        foreach (var condition in Data.ListConditions)
        {
            if (m_manager.AddOperator(condition) is not { } watcher)
            {
                return;
            }

            watcher.SetOperatorCompleteCallBack(OnOperatorCompleted);
            m_operators.Add(watcher);
        }
    }

    private void OnOperatorCompleted(Operator condition) => TryUnlockAchievement();

    private void TryUnlockAchievement()
    {
        NumOperatorCompleted = m_operators.Count(condition => condition.IsCompleted);
        if (NumOperatorCompleted == m_totalOperator)
        {
            Data.IsUnlocked = true;
            OnAchievementCompleted?.Invoke(this);
        }
    }
}
