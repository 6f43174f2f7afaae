namespace Quorbeck.Game.Profile;

/// <summary>The wardrobe items that the player has unlocked, each once.</summary>
public sealed class OwnedItem
{
    public List<ClothingSaveData> ListOwnedItem = [];

    // The list is what is saved and stays public, so the index follows it: one that has been replaced or has changed
    // length is indexed afresh at the next look-up.
    private readonly Dictionary<(EClothingCategory, string), ClothingSaveData> _index = [];
    private List<ClothingSaveData>? _indexed;
    private int _indexedCount;

    /// <summary>The first entry of an item, or null.</summary>
    public ClothingSaveData? Find(EClothingCategory category, string itemName)
    {
        if (!ReferenceEquals(_indexed, ListOwnedItem) || _indexedCount != ListOwnedItem.Count)
        {
            Reindex();
        }

        return _index.GetValueOrDefault((category, itemName));
    }

    /// <summary>Adds an entry at the end of the list and to the index together.</summary>
    public void Add(ClothingSaveData item)
    {
        var isInStep = ReferenceEquals(_indexed, ListOwnedItem) && _indexedCount == ListOwnedItem.Count;
        ListOwnedItem.Add(item);
        if (isInStep)
        {
            _index.TryAdd((item.Category, item.ItemName), item);
            _indexedCount++;
        }
    }

    private void Reindex()
    {
        _index.Clear();
        foreach (var item in ListOwnedItem)
        {
            if (item is not null)
            {
                _index.TryAdd((item.Category, item.ItemName), item);
            }
        }

        (_indexed, _indexedCount) = (ListOwnedItem, ListOwnedItem.Count);
    }
}
