/*
 * Shows a prize as its icon and quantity, with a heap of coins when `CoinHeaps` has one for it.
 * `Show` may be called again for another prize, as it sets the heap and the icon's place afresh.
 */
namespace Quorbeck.Game.Features;

/// <summary>A prize's slot in which the icon of its kind leans against a heap as large as the prize.</summary>
public sealed class PrizeSlot : UIReward
{
    private readonly float _size;
    private readonly Image _heap = new();
    private readonly Node _iconPlace = new("Icon");

    public PrizeSlot(float size, float fontSize, float quantityY, Tone tone)
    {
        _size = size;
        (quantityTxt.FontSize, quantityTxt.OutlineColor) = (fontSize, tone.Line);
        quantityTxt.At(0, quantityY);
    }

    public void Show(RewardBase prize, Sprite? icon)
    {
        SetIcon(icon);
        quantityTxt.Value = $"x{prize.Quantity}";
        _heap.Sprite = CoinHeaps.Instance.Of(prize);
        // With a heap the icon shrinks and moves off centre: in a slot of 200 it is 68 high at
        // (-54, -52), without one 124 high at the centre. Dividing by the icon's own height gives
        // that size whatever the sprite measures.
        var (share, place) = _heap.Sprite is null ? (0.62f, Vector2.Zero) : (0.34f, new Vector2(-0.27f, -0.26f));
        (_iconPlace.Scale, _iconPlace.Position) = (new(share * _size / iconImg.Node.Height), place * _size);
    }

    protected override Node Layout() => new Node(nameof(PrizeSlot)).Sized(_size).Add(_heap.Stretched(), _iconPlace.Add(iconImg), quantityTxt);
}
