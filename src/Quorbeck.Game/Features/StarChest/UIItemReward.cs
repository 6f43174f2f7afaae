/*
 * Shows one prize in a cell and remembers it, so that the pop-up can read back from each cell what
 * to fly and claim.
 */
using System.Globalization;

namespace Quorbeck.Game.Features;

/// <summary>A prize of an opened chest: its icon and how many.</summary>
public sealed partial class UIItemReward : Component
{
    private const int _sizeBestFit = 160;

    /// <summary>
    /// Null until SetUp has run; CloseChest passes over such a cell.
    /// </summary>
    public RewardBase? CurReward { get; private set; }

    public Node Transform => Node;

    public void SetUp(RewardBase reward, Sprite? sprite)
    {
        _icon.Sprite = sprite;
        _icon.SetNativeSize();
        CurReward = reward;
        _txtAmount.Value = $"x{reward.Quantity.ToString(CultureInfo.InvariantCulture)}";
        _icon.SetNativeSize(_sizeBestFit);
    }
}
