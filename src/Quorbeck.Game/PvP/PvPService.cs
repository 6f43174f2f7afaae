namespace Quorbeck.Game.PvP;

/// <summary>The battle under way: its theme and its opponent, who is always a local bot. None of it is saved.</summary>
public sealed class PvPService : FeatureService<PvPConfigData>
{
    public const string PVP_FEATURE_NAME = "Feature_PvP";

    /// <summary>The crowns paid for each point scored.</summary>
    public const float CROWN_MULTIPLIER = 1.5f;

    /// <summary>The running service, which there is in the battle scene only.</summary>
    public static PvPService? Current => FeatureManager.Instance.GetFeatureService<PvPService>();

    public override string FeatureName => PVP_FEATURE_NAME;

    public ETheme ThemeIndex { get; private set; }

    public int BgIndexInTheme { get; private set; }

    public string OpponentName { get; private set; } = "";

    /// <summary>An index into <see cref="PvPFakeOpponentConfig.FakeOpponentAva"/>.</summary>
    public int OpponentAvaId { get; private set; }

    public bool IsPlayingPvP { get; private set; }

    public void SetThemeIndex(ETheme index) => ThemeIndex = index;

    public void SetBackgroundIndexInTheme(int index) => BgIndexInTheme = index;

    public void SetPvpState(bool isPlayingPvP) => IsPlayingPvP = isPlayingPvP;

    public void SetOpponentData(string opponentName, int opponentAvaId) => (OpponentName, OpponentAvaId) = (opponentName, opponentAvaId);
}
