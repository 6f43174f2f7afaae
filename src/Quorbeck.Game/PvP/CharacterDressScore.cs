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

    /// <summary>The score of what the player wears; 0 outside a battle.</summary>
    public int CalculateOutfitScore() => PvPService.Current is { IsPlayingPvP: true, ThemeIndex: var theme }
        ? m_charDressUp.CurrentClothingItem.Sum(worn =>
            CalculateItemScore(worn.Value.Theme, worn.Value.IsDefault, worn.Value.Star, worn.Value.PayType, worn.Key, theme))
        : 0;

    /// <summary>The score of every piece of clothing that the bot drew, even one that another covers; 0 outside a battle.</summary>
    public int CalculateOpponentScore(IReadOnlyDictionary<EClothingCategory, ItemConfigSO> outfit) =>
        PvPService.Current is { IsPlayingPvP: true, ThemeIndex: var theme }
            ? outfit.Values.OfType<ClothingItemSO>().Sum(item =>
                CalculateItemScore(item.Theme, item.IsDefault, item.Star, item.PayType, item.Category, theme))
            : 0;

    protected override void OnCreate()
    {
        s_instance.Value = this;
        m_charDressUp = Node.Require<CharacterDressUp>();
    }
}
