/*
 * Builds the star meter: the combo box with its draining bar, the star counter, a hidden text for
 * each compliment, a debug button and the pool of stars and bursts. A pickup then only reuses
 * these nodes: `Praise` picks one of the texts, and `FlyStars` sends pooled stars to the counter's
 * icon.
 */
using System.Globalization;

namespace Quorbeck.Game.Features;

public sealed partial class UIStarChest_ComboBox
{
    /// <summary>The tones of the compliments, in turn.</summary>
    private static readonly Tone[] s_praiseTones = [Palette.Rose, Palette.Lilac, Palette.Sky, Palette.Mint, Palette.Sun, Palette.Coral];

    private readonly IReadOnlyList<string> _compliments;
    /// <summary>
    /// Filled by `Compliment` in the order of `_compliments`. `Praise` takes index (combo - 1)
    /// modulo the count, so a combo of 2 shows index 1, and the list must not be empty.
    /// </summary>
    private readonly List<Node> _txtCompliments = [];
    private Shape _slideCombo = null!;
    private Text _txtCombo = null!;
    private Node _tfText = null!;
    private Node _star = null!;
    /// <summary>
    /// Built in every mode; `OnStart` leaves it active only in debug mode.
    /// </summary>
    private Node _btnTest = null!;
    private UIStarChestInfo _uiStarChestInfo = null!;
    /// <summary>
    /// Each flight takes two effects, one for the start and one for the landing, so the two
    /// prefilled cover a single flight.
    /// </summary>
    private UI_StarChestComboPoolFx _starChestComboPoolFx = null!;

    protected override Node Layout()
    {
        var meter = Kit.Layer("StarComboMeter").Add(
            ComboBox().Docked(Anchor.Top, 0, -250),
            (_uiStarChestInfo = new UIStarChestInfo()).Docked(Anchor.TopRight, -28, -28),
            Kit.Layer("Compliments").Add([.. _compliments.Select(Compliment)]),
            _btnTest = Kit.RoundButton("star", Test, Palette.Sun).Docked(Anchor.BottomRight, -28, 28).Node,
            _starChestComboPoolFx = new UI_StarChestComboPoolFx(
                new Template("Star", () => Kit.Icon("star", StarSize)),
                new Template<ParticleEmitter>("Burst", () => Effects.Burst(110, 14))).Prefilled(stars: 3, effects: 2));
        // Read after the counter is built, because its icon is null until its own `Layout` has
        // run.
        _star = _uiStarChestInfo.Icon;
        return meter;
    }

    /// <summary>
    /// `_tfText` is the node of the combo text, from which stars fly when a pickup has no position.
    /// </summary>
    private Node ComboBox() => new Node("ComboBox").Sized(468, 156).Add(
        Kit.Card(Palette.Sun, 468, 156, 44),
        Kit.Glow(190).At(Anchor.Left, 34, 6).Faded(0.8f),
        Kit.Icon("star", 124).At(Anchor.Left, 30, 6).Rotated(-12),
        (_txtCombo = Kit.Title(string.Format(CultureInfo.InvariantCulture, ComboFormat, 0), 58, Palette.Sun)).As(out _tfText).At(46, 30),
        Kit.Bar(Palette.Sun, 318, 38, out _slideCombo).At(50, -36));

    private Node Compliment(string praise, int index)
    {
        // The tones wrap round: with six of them, the compliment at index 7 takes the tone at
        // index 1.
        var text = Kit.Title(praise, 88, s_praiseTones[index % s_praiseTones.Length]).Hidden().Node;
        _txtCompliments.Add(text);
        return text;
    }
}
