namespace Quorbeck.Game.PvP;

/// <summary>The battle. It is decided the moment the panel is shown; the rest is the show that leads up to the result.</summary>
public sealed partial class UIPopUp_PvPMain(CharacterDressUp player, CharacterDressUp m_opponentDressUp) : Component
{
    private const int LargestTieBonus = 9;

    private PvPService m_pvpService = null!;
    private Dictionary<EClothingCategory, ItemConfigSO>? m_opponentOutfit;
    private int m_finalPlayerScore;
    private int m_finalOpponentScore;

    private PvPConfigData Config => m_pvpService.ConfigData;

    private bool IsWin => m_finalPlayerScore > m_finalOpponentScore;

    /// <summary>The player never loses a tie.</summary>
    public static int BreakTie(int playerScore, int opponentScore) =>
        playerScore == opponentScore ? playerScore + Rng.Range(1, LargestTieBonus + 1) : playerScore;

    /// <summary>
    /// Draws the bot's outfit and dresses the hidden bot in it ahead of the battle, so that the frame that shows the
    /// battle neither compiles that code nor waits for the bot's art. The battle then dresses the bot again, as it shows.
    /// </summary>
    public void PrepareOpponent()
    {
        if (m_opponentOutfit is not null || Node.Active || PvPService.Current is not { } service)
        {
            return;
        }

        m_pvpService = service;
        SetTheme();
        ShowOpponentInfo();
        m_opponentOutfit = Config.FakeOpponentConfig.OpponentDressConfig.GetRandomOutfit();
        ApplyOutfitToOpponent(m_opponentOutfit);
    }

    protected override void OnEnable() => UpdateContent();

    private void UpdateContent()
    {
        m_pvpService = PvPService.Current!;
        m_transPlayerWinner.Scale = m_transOpponentWinner.Scale = Vector2.Zero;
        this.PostEvent(GameEventID.OnSetCamHalfBodyZoom);
        this.PostEvent(GameEventID.OnHideBackground);
        SetTheme();
        UpdateViewCharacter();
        BattleKit.ShowPlayer(m_txtPlayerName, m_imgPlayerAva);
        ShowOpponentInfo();

        FakeOpponentDressData();
        m_finalPlayerScore = BreakTie(CharacterDressScore.Instance!.CalculateOutfitScore(), m_finalOpponentScore);
        StartShow();
    }

    private void SetTheme()
    {
        m_txtThemeName.Value = m_pvpService.ThemeIndex.ToDisplayString();
        m_imgThemeBG.Sprite = Wardrobe.Themes.GetBackgroundSprite(m_pvpService.ThemeIndex, m_pvpService.BgIndexInTheme);
    }

    private void UpdateViewCharacter() =>
        m_transPreviewPlayer.Scale = m_transPreviewOpponent.Scale = new(ViewScale * GameGlobalConfig.Instance.RelativeRatio);

    private void ShowOpponentInfo()
    {
        m_txtOpponentName.Value = m_pvpService.OpponentName;
        m_imgOpponentAva.Sprite = Config.FakeOpponentConfig.FakeOpponentAva[m_pvpService.OpponentAvaId];
    }

    /// <summary>Dresses the bot in the outfit drawn ahead, or in one drawn now, and takes its score.</summary>
    private void FakeOpponentDressData()
    {
        var outfit = m_opponentOutfit ?? Config.FakeOpponentConfig.OpponentDressConfig.GetRandomOutfit();
        m_opponentOutfit = null;
        m_finalOpponentScore = ApplyOutfitToOpponent(outfit);
    }

    /// <summary>Dresses the bot, and returns its score.</summary>
    private int ApplyOutfitToOpponent(Dictionary<EClothingCategory, ItemConfigSO> outfit)
    {
        foreach (var (category, item) in outfit.MoveKeyToLast(EClothingCategory.SkinTone))
        {
            m_opponentDressUp.OnSelectItem(category, item.ToClothingItemData());
        }

        return CharacterDressScore.Instance!.CalculateOpponentScore(outfit);
    }

    private void ShowPvPResult()
    {
        if (IsWin)
        {
            this.PostEvent(QBEventID.GameWin);
        }

        UIPopUpManager.Instance.CreatePopUp<UIPopUp_PvPResult>(GameDataFilePath.UI_POPUP_PVP_RESULT, hasBlackBG: false)
            .SetupView(IsWin, m_finalPlayerScore);
        ProfileManager.Instance.LevelPvP = ProfileManager.Instance.LevelPvP.PlusSaturating(1);
        TrackingManager.Instance.LogLevelCompleted(TrackingEventParameterValue.Level, TrackingEventParameterValue.GameMode);
        TrackingManager.Instance.LogEventPvpResult(IsWin);

        // The result covers the whole screen.
        Node.Active = false;
    }
}
