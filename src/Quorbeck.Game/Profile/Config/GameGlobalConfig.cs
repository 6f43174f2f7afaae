namespace Quorbeck.Game.Profile;

/// <summary>The designer's settings for the game as a whole. A link that is empty is not offered.</summary>
public sealed record GameGlobalConfig
{
    public const string ConfigPath = "GameData/GameGlobalConfig";

    private static readonly RunLocal<GameGlobalConfig> m_instance = new(() => Content.LoadAsset<GameGlobalConfig>(ConfigPath));

    public static GameGlobalConfig Instance
    {
        get => m_instance.Value;
        internal set => m_instance.Value = value;
    }

    public int CappingTimeInter { get; init; } = 15;

    public int LevelSyncUserData { get; init; } = 15;

    public int LevelEnableHome { get; init; } = 7;

    public int LevelEnableVorelCup { get; init; } = 15;

    public int LevelShowRate { get; init; }

    public int LevelShowLuckySpin { get; init; }

    public required SpecialOfferData SpecialOfferData { get; init; }

    public required ZoomConfig ZoomConfig { get; init; }

    /// <summary>The coins paid once for each social link.</summary>
    public int SocialConnectReward { get; init; }

    public string LinkCustomerService { get; init; } = "";

    public string LinkFacebook { get; init; } = "";

    public string LinkYoutube { get; init; } = "";

    public string LinkTiktoc { get; init; } = "";

    public required BoosterConfig BoosterConfig { get; init; }

    public float DefaultRatio => Screen.ReferenceWidth / Screen.ReferenceHeight;

    public float CurrentScreenRatio => (float)Screen.Width / Screen.Height;

    /// <summary>1 on a 9:16 screen, and more on a narrower one.</summary>
    public float RelativeRatio => DefaultRatio / CurrentScreenRatio;
}
