using System.Globalization;

namespace Quorbeck.Game.Profile;

/// <summary>Every booster as a reward widget, and a bag that they fly into, one after another, through a burst point.</summary>
public sealed partial class BoosterRewardShowcase : Component
{
    private const float Stagger = 0.15f;

    private static readonly (BoosterType Booster, int Quantity)[] s_prizes =
        [(BoosterType.FreezeTime, 3), (BoosterType.Hint, 5), (BoosterType.Compass, 2), (BoosterType.ShadeReveal, 1)];

    private int _collected;

    /// <summary>Flies a copy of each booster's icon into the bag, which counts them.</summary>
    public void Collect()
    {
        foreach (var (index, (booster, quantity)) in s_prizes.Index())
        {
            Tween.After(index * Stagger, () => Fly(_widgets[index].Node.WorldPosition, booster, quantity), this);
        }
    }

    private void Fly(Vector2 from, BoosterType booster, int quantity)
    {
        var item = new Image(UIBoosterReward.IconOf(booster)).Named($"Flying {booster}").Sized(ItemSize);
        _flights.Add(item);
        item.Node.WorldPosition = from;
        _burstPoint.MoveToPosition(item.Node, _bag.WorldPosition, () =>
        {
            item.Node.Destroy();
            _bag.DOScaleDownImmediate(1.2f);
            _collected += quantity;
            _collectedTxt.Value = _collected.ToString(CultureInfo.InvariantCulture);
        });
    }
}
