namespace Quorbeck.Game.PvP;

/// <summary>The rule that decides a battle. It stands on the player's character and scores the bot's outfit too.</summary>
public sealed class CharacterDressScore(PvPScoreConfig m_scoreConfig) : Component
{
    private static readonly RunLocal<CharacterDressScore?> s_instance = new();

    private readonly int[] m_starScores = [m_scoreConfig.ZeroStar, m_scoreConfig.OneStar, m_scoreConfig.TwoStar, m_scoreConfig.ThreeStar];
    private CharacterDressUp m_charDressUp = null!;

    public static CharacterDressScore? Instance => s_instance.Value is { IsAlive: true } score ? score : null;

    public int CalculateItemScore(ETheme itemTheme, bool isDefault, int star, EPayType payType, EClothingCategory category, ETheme currentPvPTheme) =>
        (itemTheme == currentPvPTheme ? m_scoreConfig.MatchTheme : 0)
        + (isDefault ? m_scoreConfig.DefaultItem : 0)
        + m_starScores.ElementAtOrDefault(star)
        + (category == EClothingCategory.FullOutfit ? m_scoreConfig.SetOutfit : 0)
        + (payType == EPayType.IAP ? m_scoreConfig.Vip : 0);

    /// <summary>The score of what the player's doll shows; 0 outside a battle.</summary>
    public int CalculateOutfitScore()
    {
        if (PvPService.Current is not { IsPlayingPvP: true, ThemeIndex: var theme })
        {
            return 0;
        }

        var score = 0;
        foreach (var (category, worn) in m_charDressUp.CurrentClothingItem)
        {
            if (IsShown(category, worn.IsDefault, worn.SkinName))
            {
                score += CalculateItemScore(worn.Theme, worn.IsDefault, worn.Star, worn.PayType, category, theme);
            }
        }

        return score;
    }

    /// <summary>The score of the clothes that the bot drew, which it wears all at once; 0 outside a battle.</summary>
    public int CalculateOpponentScore(IReadOnlyDictionary<EClothingCategory, ItemConfigSO> outfit)
    {
        if (PvPService.Current is not { IsPlayingPvP: true, ThemeIndex: var theme })
        {
            return 0;
        }

        var score = 0;
        foreach (var drawn in outfit.Values)
        {
            if (drawn is ClothingItemSO item && IsShown(item.Category, item.IsDefault, item.SkinItem))
            {
                score += CalculateItemScore(item.Theme, item.IsDefault, item.Star, item.PayType, item.Category, theme);
            }
        }

        return score;
    }

    /// <summary>
    /// Whether an item earns points: only what changes how the doll looks does. A default without a skin, such as
    /// "No Hat", puts nothing on her, and the default skin tone is the one she shows untouched, so tapping either
    /// changes neither her look nor her score. Any other tone changes her and scores as an item.
    /// </summary>
    private static bool IsShown(EClothingCategory category, bool isDefault, string skinName) =>
        category == EClothingCategory.SkinTone ? !isDefault : skinName.Length > 0;

    protected override void OnCreate()
    {
        s_instance.Value = this;
        m_charDressUp = Node.Require<CharacterDressUp>();
    }
}
