using System.Globalization;

namespace Quorbeck.Game.Profile;

/// <summary>A booster's icon on a tile, with a badge of how many there are.</summary>
public sealed partial class UIBoosterReward : Component
{
    private const float LifeSeconds = 2;

    public void Setup(Sprite? iconSpr, int quantity = 1)
    {
        m_imgIcon.Sprite = iconSpr;
        SetupQuantity(quantity);
    }

    public void SetupQuantity(int quantity)
    {
        m_txtQuantity.Value = quantity.ToString(CultureInfo.InvariantCulture);
        m_badge.Active = true;
    }

    public void DisableTxtQuantity() => m_badge.Active = false;

    /// <summary>Removes the whole widget two seconds of game time from now.</summary>
    public void WaitDestroyReward() => StartRoutine(DestroyLater());

    private IEnumerable<Wait> DestroyLater()
    {
        yield return Wait.Seconds(LifeSeconds);
        Node.Destroy();
    }
}
