/*
 * Holds one achievement's definition together with its unlocked and claimed flags, which
 * Achievement and AchievementManager change in place.
 */
namespace Quorbeck.Game.Features;

/// <summary>An achievement's definition, and how far the player has come with it.</summary>
public sealed class AchievementDataModel
{
    public string ID = "";
    public string AchievementListID = "";
    public string Title = "";
    public string Description = "";
    public string Icon = "";
    public List<OperatorModel> ListConditions = [];
    public List<RewardDataModel> ListReward = [];
    public bool IsClaimed;
    public bool IsUnlocked;
    public AchievementTag Tag;

    /// <summary>
    /// Takes over the saved flags only, so the conditions and rewards stay as defined.
    /// </summary>
    public void Copy(AchievementUserModel userAchievement) =>
        (ID, IsClaimed, IsUnlocked) = (userAchievement.ID, userAchievement.IsClaimed, userAchievement.IsUnlocked);

    /// <summary>
    /// The two lists are shared and not cloned, so a change to a list through one record shows in
    /// the other. Title, Description, Icon, AchievementListID and Tag stay as they were.
    /// </summary>
    public void Copy(AchievementDataModel achievement)
    {
        (ID, IsClaimed, IsUnlocked) = (achievement.ID, achievement.IsClaimed, achievement.IsUnlocked);
        (ListConditions, ListReward) = (achievement.ListConditions, achievement.ListReward);
    }
}

public sealed class AchievementModelList
{
    public List<AchievementDataModel> ListAchievements = [];
}
