/*
 * Holds a coin counter, hidden until a coin fly comes without one, and a bottom marker for flies
 * without a target.
 */
namespace Quorbeck.Game.Profile;

public sealed partial class UIPopupCollectReward
{
    private readonly UICoinHolder _defaultCoinHolder = new() { CanClickOpenShop = false };
    private readonly Node _defaultTargetPoint = new("Default target");

    protected override Node Layout() =>
        Kit.Screen("Collect reward", SortOrder.Rewards).Add(_defaultCoinHolder.OverTopBar().Hidden(), _defaultTargetPoint.At(Anchor.Bottom, 0, 100));
}
