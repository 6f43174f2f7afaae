/*
 * Builds the pop-up's node tree: the wheel, the progress panel with its two spin buttons, the
 * close button and the coin display. Layout fills the node fields as it goes, and the rest of the
 * class then turns, fills and greys those nodes. The slots are the exception, as they exist before
 * Layout runs and are only placed by it. A slot's place in the list is also its reward index and
 * fixes its angle on the disc.
 */
namespace Quorbeck.Game.Features;

public sealed partial class UIPopupLuckySpin
{
    /// <summary>
    /// Longer than the one second given to the confetti itself, so that its last pieces can fall
    /// before the node goes.
    /// </summary>
    private const float ConfettiSeconds = 4.5f;

    private readonly List<PrizeSlot> _uiRewards =
        [.. Enumerable.Range(0, LuckySpinConfigData.SlotCount).Select(_ => new PrizeSlot(size: 136, fontSize: 56, quantityY: 96, Palette.Rose))];

    private readonly UICoinHolder _coinHolder = new() { CanClickOpenShop = false };
    private Node _wheelTransform = null!;
    private Node _pointer = null!;
    private Shape _progressSlider = null!;
    private Text _progressTxt = null!;
    private Text _descriptionTxt = null!;
    private Button _freeSpinButton = null!;
    private Button _adsSpinButton = null!;
    private Button _closeButton = null!;

    protected override Node Layout() => Kit.PopUp(
        new Node("Frame").Stretched(0, 150, 0, 20 + UIBannerAutoResize.BottomInset).With(new UITweenScale { InactiveScale = new(0.85f) }).Add(
            new Node("Stage").Sized(1000, 1660).With(new ScaleToFit()).Add(
                Wheel().At(0, 146),
                new Heading("Lucky Spin", Palette.Rose).At(0, 730),
                Controls().Docked(Anchor.Bottom))),
        _closeButton = Kit.CloseButton(OnClosePopup).At(Anchor.TopRight, -86, -96),
        _coinHolder.OverTopBar()).Shaded();

    /// <summary>
    /// Only the disc is kept as the turning node, with the slots as its children, so the stand,
    /// rim, hub and pointer stay still.
    /// </summary>
    private Node Wheel() => new Node("Wheel").Add(
        Kit.Glow(1500, Palette.Rose.Main).Faded(0.6f),
        Kit.Rays(1600).Faded(0.8f),
        new Image("ui/wheel/stand").At(0, -440),
        _wheelTransform = new Image("ui/wheel/disc").Add([.. ArrangeSlots()]).Node,
        new Image("ui/wheel/rim").Add(new WheelLights()),
        new Image("ui/wheel/hub").Scaled(0.9f),
        _pointer = new Image("ui/wheel/pointer").Scaled(0.85f).Pivoted(new(0.5f, 0.62f)).At(0, 452).Node,
        Effects.Twinkle(1000, 1000, 5));

    /// <summary>
    /// Each slot hangs 228 above the centre of a parent that is turned about that centre. With 8
    /// slots, index 2 gets -90 degrees, a quarter turn clockwise, so turning the disc by +90 brings
    /// it back to the top under the pointer.
    /// </summary>
    private IEnumerable<Node> ArrangeSlots() =>
        _uiRewards.Select((slot, index) => new Node($"Slot {index}").Rotated(-index * 360f / _uiRewards.Count).Add(slot.At(0, 228)));

    /// <summary>
    /// Both spin buttons take the same place, as RefreshUI shows one of them at a time.
    /// </summary>
    private Image Controls() => Kit.Panel().Sized(920, 400).Add(
        _descriptionTxt = Kit.Label("", 38, Palette.SoftInk).Sized(760, 56).At(0, 116),
        Kit.Bar(Palette.Sun, 640, 64, out _progressSlider).At(0, 28).Add(
            _progressTxt = Kit.Title("", 40, Palette.Sun),
            Kit.Icon("trophy", 100).At(Anchor.Left, -6, 2).Rotated(8),
            Kit.Icon("wheel", 100).At(Anchor.Right, 6, 2).Rotated(-8)),
        _freeSpinButton = Kit.Button("Free Spin", Palette.Sky, OnFreeSpinButton, 520, 148).At(0, -122),
        _adsSpinButton = Kit.AdButton("Spin", OnAdsSpinButton, 520, 148).At(0, -122));

    private void Celebrate(PrizeSlot slot)
    {
        slot.PunchScale(0.35f, 1);
        var confetti = Effects.Confetti(seconds: 1).At(Anchor.Top, 0, 60);
        Node.Add(confetti);
        confetti.Node.DestroyAfter(ConfettiSeconds);
    }
}
