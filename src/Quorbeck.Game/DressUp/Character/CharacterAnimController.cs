namespace Quorbeck.Game.DressUp;

/// <summary>Dresses a skeleton in one skin for each category, combined at most once a frame, and keeps it moving.</summary>
public sealed partial class CharacterAnimController(
    SkeletonAnimation skeletonAnimation, CharacterAnimSlot m_charAnimSlot, IReadOnlyList<BaseSkinMapping> m_listBaseSkins) : Component
{
    /// <summary>A base skin of this name is not worn at the start.</summary>
    public const string DEFAULT_SKIN_NAME = "Df";

    private readonly Skin m_runtimeSkin = new("runtime-skin");
    private readonly Dictionary<string, Skin> m_skinCache = [];
    private readonly Dictionary<EClothingCategory, string> m_categorySkinMap = [];
    private readonly Dictionary<EClothingCategory, string> m_categoryBaseSkinMap = [];

    /// <summary>What comes back when a full outfit is taken off.</summary>
    private readonly Dictionary<EClothingCategory, string> m_outfitPartSkinMap = ClothingCategories.OutfitParts.ToDictionary(part => part, _ => "");

    private Color m_lastSkinColor = Color.White;
    private bool m_isDirty;

    public SkeletonAnimation SkeletonAnimation { get; } = skeletonAnimation;

    public IReadOnlyDictionary<EClothingCategory, string> WornSkins => m_categorySkinMap;

    /// <summary>An empty name only makes an outfit part forget what it would come back as.</summary>
    public void SetSkinForCategory(EClothingCategory category, string skinName)
    {
        if (category.IsOutfitPart())
        {
            m_outfitPartSkinMap[category] = skinName;
        }

        if (skinName.Length > 0)
        {
            m_categorySkinMap[category] = skinName;
            MarkDirty();
        }
    }

    /// <summary>Falls back to the category's base skin, if it has one.</summary>
    public void RemoveSkinForCategory(EClothingCategory category)
    {
        if (category == EClothingCategory.FullOutfit)
        {
            WearRememberedParts();
        }

        if (m_categorySkinMap.Remove(category))
        {
            WearBaseSkin(category);
            MarkDirty();
        }
    }

    /// <summary>Takes skins off without falling back to base skins.</summary>
    public void RemoveSkinForCategories(IEnumerable<EClothingCategory> categories)
    {
        foreach (var category in categories)
        {
            m_isDirty |= m_categorySkinMap.Remove(category);
        }
    }

    public void RestoreOutfitParts()
    {
        WearRememberedParts();
        MarkDirty();
    }

    public void ApplySkinColor(EClothingCategory category, Color color)
    {
        if (category == EClothingCategory.SkinTone)
        {
            m_lastSkinColor = color;
            MarkDirty();
        }
    }

    public bool HasCategorySkin(EClothingCategory category) => m_categorySkinMap.ContainsKey(category);

    public void ClearAllSkins() => RemoveSkinForCategories([.. m_categorySkinMap.Keys]);

    public void MarkDirty() => m_isDirty = true;

    public void ForceRebuildSkin()
    {
        m_isDirty = false;
        m_runtimeSkin.Clear();
        foreach (var skinName in m_categorySkinMap.Values)
        {
            if (m_skinCache.TryGetValue(skinName, out var skin))
            {
                m_runtimeSkin.AddSkin(skin);
            }
        }

        var skeleton = SkeletonAnimation.Skeleton;
        skeleton.Skin = m_runtimeSkin;
        skeleton.SetSlotsToSetupPose();
        m_charAnimSlot.ApplySlotColor(skeleton, m_lastSkinColor);
        SkeletonAnimation.Refresh();
    }

    protected override void OnCreate()
    {
        foreach (var skin in SkeletonAnimation.Skeleton.Data.Skins)
        {
            m_skinCache.TryAdd(skin.Name, skin);
        }

        foreach (var (category, skinName) in m_listBaseSkins)
        {
            m_categoryBaseSkinMap[category] = skinName;
        }

        foreach (var (category, skinName) in m_categoryBaseSkinMap.Where(pair => pair.Value != DEFAULT_SKIN_NAME && m_skinCache.ContainsKey(pair.Value)))
        {
            SetSkinForCategory(category, skinName);
        }

        MarkDirty();
    }

    protected override void LateUpdate()
    {
        if (m_isDirty)
        {
            ForceRebuildSkin();
        }
    }

    private void WearRememberedParts()
    {
        foreach (var (part, skinName) in m_outfitPartSkinMap)
        {
            if (skinName.Length > 0)
            {
                m_categorySkinMap[part] = skinName;
            }
            else
            {
                WearBaseSkin(part);
            }
        }
    }

    private void WearBaseSkin(EClothingCategory category)
    {
        if (m_categoryBaseSkinMap.TryGetValue(category, out var skinName))
        {
            m_categorySkinMap[category] = skinName;
        }
    }
}

/// <summary>The skin that a category falls back to when its item is taken off.</summary>
public sealed record BaseSkinMapping(EClothingCategory Category, string BaseSkinName);
