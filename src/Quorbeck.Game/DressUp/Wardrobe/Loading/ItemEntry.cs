namespace Quorbeck.Game.DressUp;

/// <summary>One line of a category's items.json.</summary>
public sealed record ItemEntry(
    string Name,
    string? Art = null,
    bool Default = false,
    EPayType Pay = EPayType.Free,
    int Price = 0,
    int Stars = 0,
    ETheme Theme = ETheme.None,
    Color? Color = null,
    Dictionary<string, Color>? Colors = null,
    ItemFx? Fx = null)
{
    /// <summary>What is wrong with the line, or null.</summary>
    public string? Problem(EClothingCategory category) => this switch
    {
        { Name: "" } => "has no name",
        { Stars: < 0 or > 3 } => "must have 0 to 3 stars",
        _ when (Pay == EPayType.Coin) != (Price > 0) => "must have a price exactly when it is paid in coins",
        _ when category == EClothingCategory.SkinTone => Color is null ? "needs a color" : null,
        { Art: null } => Default ? null : "needs art",
        _ => Content.Exists($"{WardrobeCatalogue.Folder(category)}/{Art}.svg") ? null : $"names the missing drawing {Art}.svg",
    };
}
