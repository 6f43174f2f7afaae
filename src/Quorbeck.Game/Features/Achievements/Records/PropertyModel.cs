namespace Quorbeck.Game.Features;

/// <summary>One counter, as it is defined and as it is saved.</summary>
public sealed class PropertyModel
{
    public string ID = "";
    public int CurrentValue;

    /// <summary>What a reset restores.</summary>
    public int InitValue;

    public AchievementTag Tag;

    public void Copy(PropertyModel model) => (ID, CurrentValue, InitValue, Tag) = (model.ID, model.CurrentValue, model.InitValue, model.Tag);
}

public sealed class PropertyModelList
{
    public List<PropertyModel> ListProperty = [];
}
