namespace Quorbeck.Game.Profile;

/// <summary>A pack's card in a list.</summary>
public sealed partial class ShopPackNormal(IAPProductEnum product) : Component
{
    public ShopPackItem shopPackItem { get; } = new(product);

    public IAPProductEnum productEnum => shopPackItem.ProductEnum;

    /// <summary>Whether the pack is offered only until it is bought.</summary>
    public bool isBuyOnlyOnce { get; init; }

    public bool IsBought() => shopPackItem.IsBought;

    /// <summary>Shows the card at a place in its list.</summary>
    internal void ShowAt(int position) => (Node.Active, Node.SiblingIndex) = (true, position);

    protected override void OnEnable()
    {
        if (isBuyOnlyOnce && IsBought())
        {
            Node.Active = false;
        }
    }
}
