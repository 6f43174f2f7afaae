/*
 * Keeps the record of worn items in step with the skeleton's skins, the sprite layers and the
 * running effects. Both OnSelectItem overloads go through Wear, which takes off a full outfit
 * where needed, applies the skin and layers, and then records the item. A full outfit is not
 * recorded together with the parts under it: those wait in m_coveredParts until it comes off.
 * While enabled, the doll also listens for events that change her background or camera, or save
 * her outfit.
 */
namespace Quorbeck.Game.DressUp;

/// <summary>
/// A doll in a studio of her own, with her cameras and her background. Put her at the top of a scene, outside any
/// canvas, and show her with as many <see cref="CharacterView"/>s as the scene needs.
/// </summary>
public sealed partial class CharacterDressUp : Component
{
    private static readonly EClothingCategory[] s_startingOutfit =
        [EClothingCategory.Hair, EClothingCategory.Eyes, EClothingCategory.Mouth, EClothingCategory.Shirt, EClothingCategory.Pants];

    private readonly ItemDatabaseSO m_itemDatabase = Wardrobe.Items;
    private readonly Dictionary<EClothingCategory, ClothingItemData> m_currentClothingItems = [];

    /// <summary>The records of the parts under a full outfit, which come back with their skins.</summary>
    private readonly Dictionary<EClothingCategory, ClothingItemData> m_coveredParts = [];

    /// <summary>What the doll wears: exactly what is shown, saved and scored.</summary>
    public IReadOnlyDictionary<EClothingCategory, ClothingItemData> CurrentClothingItem => m_currentClothingItems;

    /// <summary>What a scene should load for a doll that wears some items over her starting look.</summary>
    public static IEnumerable<Sprite> Art(params IEnumerable<ItemConfigSO> items) =>
        [.. Wardrobe.Doll.DefaultSkin.Attachments.Values, .. Wardrobe.ArtOf([.. StartingItems(Wardrobe.Items), .. items])];

    /// <summary>The items of a saved outfit that the wardrobe still has, category by category.</summary>
    public static IEnumerable<ItemConfigSO> ItemsOf(DressUpData outfit) =>
        Enum.GetValues<EClothingCategory>().Select(category => Wardrobe.Items.GetItemByName(outfit.GetSelectedItem(category))).OfType<ItemConfigSO>();

    /// <summary>Puts an item on quietly.</summary>
    public void OnSelectItem(ItemConfigSO itemConfig) => Wear(itemConfig.Category, itemConfig.ToClothingItemData());

    /// <summary>Puts an item on with a flourish, and starts its effect if it has one.</summary>
    public void OnSelectItem(EClothingCategory category, ClothingItemData itemData)
    {
        // Wear comes first because taking off a full outfit restarts the effects of the parts
        // below it. PlayItemFx then replaces the one in this category.
        Wear(category, itemData);
        PlayItemFx(category, itemData);
    }

    public void ResetToDefault(ItemDatabaseSO itemDatabase)
    {
        // A category without a default item gives null and is passed over.
        foreach (var item in Enum.GetValues<EClothingCategory>().Select(itemDatabase.GetDefaultItem).OfType<ItemConfigSO>())
        {
            OnSelectItem(item);
        }
    }

    public async Task LoadSavedOutfit()
    {
        await Wait.NextFrame(Lifetime);
        // The profile is read after the wait, so the outfit is the one stored by then. It goes on
        // over the starting look.
        foreach (var item in ItemsOf(ProfileManager.Instance.DressUpData))
        {
            OnSelectItem(item);
        }
    }

    public Image? GetSpriteRenderer(EClothingCategory category) => m_clothingSprites.GetValueOrDefault(category);

    protected override void OnCreate()
    {
        // Only the records are written here. The constructor gave the same items to AnimController
        // as base skins, and it puts those on itself.
        foreach (var item in StartingItems(m_itemDatabase))
        {
            m_currentClothingItems[item.Category] = item.ToClothingItemData();
        }

        // Skin tone is not part of the starting outfit, so its default colour is applied without
        // being recorded.
        if (m_itemDatabase.GetDefaultItem(EClothingCategory.SkinTone) is SkinToneSO tone)
        {
            AnimController.ApplySkinColor(tone.Category, tone.Color);
        }

        SetCamera(m_zoomConfig.ZoomFullBody);
    }

    protected override void OnEnable()
    {
        foreach (var (name, handler) in Handlers())
        {
            this.RegisterListener(name, handler);
        }

        if (SceneLoader.ActiveIndex == (int)MySceneID.MenuHome)
        {
            LoadSavedOutfit().Forget();
        }
    }

    protected override void OnStart() => AnimController.PlayRandomIdleAnimation();

    protected override void OnDisable()
    {
        foreach (var (name, handler) in Handlers())
        {
            this.RemoveListener(name, handler);
        }
    }

    private static IEnumerable<ItemConfigSO> StartingItems(ItemDatabaseSO database) =>
        s_startingOutfit.Select(database.GetDefaultItem).OfType<ItemConfigSO>();

    /// <summary>
    /// OnEnable and OnDisable share this list so that what is registered is also removed. Each call
    /// makes new delegates, but they compare equal because target and method are the same.
    /// </summary>
    private (string Name, Action<object?> Handler)[] Handlers() =>
    [
        (GameEventID.OnSelectBackground, OnSelectBackground),
        (GameEventID.OnSetCamHalfBodyZoom, OnSetCamHalfBodyZoom),
        (GameEventID.OnShowPvpResult, OnShowPvpResult),
        (GameEventID.OnHideBackground, OnHideBackground),
        (GameEventID.OnSaveCurrentOutfit, OnSaveCurrentOutfit),
    ];

    private void OnSaveCurrentOutfit(object? payload)
    {
        // An empty record leaves the stored outfit alone. Parts covered by a full outfit are not
        // in the record, so they are not saved with it.
        if (m_currentClothingItems.Count > 0)
        {
            var outfit = new DressUpData();
            outfit.ApplyNewItems(m_currentClothingItems);
            ProfileManager.Instance.DressUpData = outfit;
        }
    }

    private void Wear(EClothingCategory category, ClothingItemData item)
    {
        if (category.IsOutfitPart() || category == EClothingCategory.FullOutfit)
        {
            // This must come before the new item goes on, or the restored records would replace
            // it. With shirt A and trousers under a dress, choosing shirt B takes off the dress,
            // brings back A and the trousers, and then puts B in place of A.
            TakeOffFullOutfit();
        }

        ApplySkin(category, item);
        ApplyLayers(category, item);
        if (category != EClothingCategory.FullOutfit)
        {
            m_currentClothingItems[category] = item;
        }
        else if (!item.IsDefault)
        {
            // A default full outfit stands for wearing none, so it is not recorded and the
            // restored parts stay on.
            CoverOutfitParts();
            m_currentClothingItems[category] = item;
        }
    }

    private void TakeOffFullOutfit()
    {
        if (!m_currentClothingItems.Remove(EClothingCategory.FullOutfit))
        {
            return;
        }

        // The controller brings back the part skins from its own memory; the loop below does the
        // same for records and effects.
        AnimController.RemoveSkinForCategory(EClothingCategory.FullOutfit);
        StopItemFx(EClothingCategory.FullOutfit);
        foreach (var (part, item) in m_coveredParts)
        {
            m_currentClothingItems[part] = item;
            // Covered effects were stopped but kept in the dictionary, so they can simply play
            // again.
            m_dictActiveParticles.GetValueOrDefault(part)?.Play();
        }

        m_coveredParts.Clear();
    }

    private void CoverOutfitParts()
    {
        // This call does not fall back to base skins, which would otherwise show along with the
        // outfit. It also leaves the controller's memory of the parts intact.
        AnimController.RemoveSkinForCategories(ClothingCategories.OutfitParts);
        foreach (var part in ClothingCategories.OutfitParts)
        {
            if (m_currentClothingItems.Remove(part, out var item))
            {
                m_coveredParts[part] = item;
                m_dictActiveParticles.GetValueOrDefault(part)?.Stop(clear: true);
            }
        }
    }

    private void ApplySkin(EClothingCategory category, ClothingItemData item)
    {
        if (item.IsDefault)
        {
            // Falls back to the base skin, if the category has one.
            AnimController.RemoveSkinForCategory(category);
        }

        // A default outfit part is passed on even with an empty skin name: that clears the
        // remembered skin, so the old part does not return when a full outfit comes off. A
        // non-default item without a skin name changes no skin.
        if (item.IsDefault ? category.IsOutfitPart() : item.SkinName.Length > 0)
        {
            AnimController.SetSkinForCategory(category, item.SkinName);
        }

        // Needs no check here, since the controller ignores the colour of any category but skin
        // tone.
        AnimController.ApplySkinColor(category, item.Color);
    }

    private void ApplyLayers(EClothingCategory category, ClothingItemData item)
    {
        var layer = m_clothingSprites[category];
        // The layer's image stays disabled, so an active node holds the sprite without drawing it.
        layer.Node.Active = true;
        if (category == EClothingCategory.SkinTone)
        {
            layer.Color = item.Color;
            return;
        }

        (layer.Sprite, layer.Node.Position) = (item.Icon, item.LocalPosition);
        // Only hair, jackets, trousers and full outfits have a back layer.
        if (m_backClothingSprites.TryGetValue(category, out var back))
        {
            (back.Sprite, back.Node.Position) = (item.BackLayerIcon, item.BackLayerLocalPosition);
        }
    }
}
