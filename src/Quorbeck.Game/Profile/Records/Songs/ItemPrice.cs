/*
 * Pairs a kind of price with its amount, None and 0 by default.
 */
namespace Quorbeck.Game.Profile;

public sealed class ItemPrice(PriceType type, int value)
{
    public PriceType Type = type;
    public int Value = value;

    public ItemPrice()
        : this(PriceType.None, 0)
    {
    }

    public bool IsType(PriceType type) => Type == type;
}
