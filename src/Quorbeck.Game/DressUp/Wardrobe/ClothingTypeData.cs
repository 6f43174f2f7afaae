namespace Quorbeck.Game.DressUp;

/// <summary>One tab of the dress-up screen.</summary>
public sealed class ClothingTypeData(EClothingCategory category) : Selectable
{
    public EClothingCategory Category { get; } = category;
}
