namespace Quorbeck.Game.Features;

/// <param name="TimeRestartCombo">Seconds that a pickup keeps the combo going.</param>
/// <param name="Compliments">The praise for the pickups of a combo, in turn from its second pickup on.</param>
public sealed record StarComboConfig(int TimeRestartCombo, IReadOnlyList<string> Compliments) : ICheckedContent
{
    public static StarComboConfig Load() => Content.LoadAsset<StarComboConfig>("GameData/StarComboConfig");

    public IEnumerable<string> Problems()
    {
        if (TimeRestartCombo <= 0)
        {
            yield return "the combo window must last at least a second";
        }

        if (Compliments.Count == 0 || Compliments.Any(string.IsNullOrWhiteSpace))
        {
            yield return "there must be compliments, and none of them blank";
        }
    }
}
