/*
 * Lays out the showcase: a lane with the burst point and the bag, a row of captioned booster
 * tiles, and a button that starts the flights. The tiles come from s_prizes, and their positions
 * are where Collect launches each icon. Layout also fills _bag and _flights, which Fly uses, so it
 * has to run before the first Collect.
 */
namespace Quorbeck.Game.Profile;

public sealed partial class BoosterRewardShowcase
{
    /// <summary>
    /// Equal to the icon size inside UIBoosterReward, so the flying copy matches the icon it
    /// leaves.
    /// </summary>
    private const float ItemSize = 150;

    /// <summary>
    /// Paired with s_prizes by index: a prize without a name here would throw in Layout, and a
    /// different order would mislabel tiles.
    /// </summary>
    private static readonly string[] s_names = ["Freeze Time", "Hint", "Compass", "Shade Reveal"];

    /// <summary>
    /// Keeps the order of s_prizes, since Collect finds a prize's widget by the prize's index.
    /// </summary>
    private readonly UIBoosterReward[] _widgets = [.. s_prizes.Select(prize => UIBoosterReward.Create(prize.Booster, prize.Quantity))];
    private readonly UIBoosterRewardAnimate _burstPoint = new();
    private readonly Text _collectedTxt = Kit.Title("0", 44);
    private Node _bag = null!;
    private Node _flights = null!;

    protected override Node Layout() => new Node(nameof(BoosterRewardShowcase)).Sized(Kit.DialogWidth, 1060).Add(
        Kit.Panel().Stretched(),
        new Heading("Booster Rewards", Palette.Sky).At(Anchor.Top, 0, -18),
        Lane().At(0, 180),
        Kit.Row(16, [.. _widgets.Select((widget, index) => Captioned(widget, s_names[index]))]).At(0, -160),
        Kit.Button("Collect", Palette.Sky, Collect).At(0, -396),
        _flights = Kit.Layer("Flights"));

    /// <summary>The burst point on the left, where the flights turn, and the bag on the right, where they end.</summary>
    private Shape Lane() => Kit.Card(Palette.Lilac, Kit.DialogContentWidth, 380, 40).Add(
        new Node("Burst Point").At(-150, 50).With(_burstPoint).Add(
            Kit.Rays(420, Palette.Lilac.Light).Faded(0.7f),
            Kit.Glow(300, Color.White).Faded(0.9f),
            Effects.Twinkle(260, 260, 3)),
        new Node("Bag").At(250, -30).Add(
            Kit.Glow(280, Palette.Rose.Light).Faded(0.8f),
            Kit.Icon("bag", 190).As(out _bag),
            Kit.Pill(Palette.Rose, 120, 64).At(0, -118).Add(_collectedTxt.Stretched(10, 0, 10, 0))));

    // The name stands clear of the quantity badge that hangs below the tile's corner.
    private static Node Captioned(UIBoosterReward widget, string name) => new Node(name).Sized(192, 264).Add(
        widget.At(0, 36),
        Kit.Tag(name, 28).At(Anchor.Bottom, 0, 14));
}
