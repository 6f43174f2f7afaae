namespace Quorbeck.Tests.DressUp;

/// <summary>A player who has been through the tutorials and stands in the dress-up scene.</summary>
public abstract class DressUpTest : IDisposable
{
    protected DressUpTest(HarnessOptions? options = null)
    {
        Game = GameHarness.Launch(options);
        Game.ReachHomeWithTutorialsDone();
        Game.EnterDressUp();
    }

    protected static ProfileManager Profile => ProfileManager.Instance;

    protected GameHarness Game { get; }

    /// <summary>The names of what the scene's doll wears.</summary>
    protected IEnumerable<string> Worn => Game.Find<CharacterDressUp>().CurrentClothingItem.Values.Select(item => item.ItemName);

    public void Dispose() => Game.Dispose();

    protected static ClothingItemSO FirstItem(EPayType payType, EClothingCategory category = EClothingCategory.Hair) =>
        Wardrobe.Items.GetCategoryList(category).OfType<ClothingItemSO>().First(item => item.PayType == payType && !item.IsDefault);

    protected static bool Owns(ItemConfigSO item) => Profile.IsOwnedItem(item.Category, item.ItemName);
}
