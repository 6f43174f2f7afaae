/*
 * Lays out the free reward above five ladder steps, with a rail behind the steps' numbers and a
 * coin counter on top.
 */
namespace Quorbeck.Game.Features;

public sealed partial class UIPopupDailyReward
{
    /// <summary>
    /// The number of rows is fixed, whatever the config holds: with 3 configured rewards, the last
    /// two rows offer the fallback of 100 coins.
    /// </summary>
    private const int LadderSteps = 5;

    private readonly UIDailyRewardCell _freeDailyRewardCell = new UIFreeDailyRewardCell();
    private readonly List<UIDailyRewardCell> _adsDailyRewardCells = [.. Enumerable.Range(0, LadderSteps).Select(_ => new UIDailyRewardCell())];
    private readonly UICoinHolder _coinHolder = new() { CanClickOpenShop = false };

    protected override Node Layout() => Kit.Dialog(new Heading("Daily Reward", Palette.Rose, "gift", "coins", "star"), out m_btnClosePopUp,
        _freeDailyRewardCell,
        Kit.Label("Climb the ladder! It starts again at midnight.", 34, Palette.SoftInk),
        Kit.Column(14, [Rail(), .. _adsDailyRewardCells]))
        .Add(_coinHolder.OverTopBar()).Shaded();

    private static Shape Rail() => new Shape(Palette.Lilac.Light, Shape.Round).With(new Unarranged())
        .Spanning(Anchor.BottomLeft, Anchor.TopLeft, new(32, 60), new(48, -60));
}
