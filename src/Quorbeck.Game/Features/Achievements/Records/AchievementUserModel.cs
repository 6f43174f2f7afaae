namespace Quorbeck.Game.Features;

/// <summary>The saved state of one achievement.</summary>
public sealed class AchievementUserModel
{
    public string ID = "";
    public bool IsClaimed;
    public bool IsUnlocked;
}

public sealed class AchievementUserModelList
{
    public List<AchievementUserModel> ListAchievements = [];
}
