namespace Quorbeck.Game.PvP;

/// <summary>Keeps the battle's theme in view while the player dresses.</summary>
public sealed class ThemeBanner : Component
{
    private Text m_txtThemeName = null!;

    protected override Node Layout() => BattleKit.ThemeRibbon(out m_txtThemeName);

    protected override void OnStart() => m_txtThemeName.Value = PvPService.Current!.ThemeIndex.ToDisplayString();
}
