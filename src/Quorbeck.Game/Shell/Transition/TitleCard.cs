/*
 * Sets the logo above three portraits, the middle one added last so that it lies in front, and
 * bobs the logo once started.
 */
namespace Quorbeck.Game.Shell;

/// <summary>The game's logo over a fan of portraits.</summary>
public sealed class TitleCard : Component
{
    private Node _logo = null!;

    protected override Node Layout() => new Node(nameof(TitleCard)).Sized(1080, 1400).At(0, 130).With(new ScaleToFit { Margin = new(0, 200) }).Add(
        Kit.Rays(1500, Color.White).At(0, 380).Faded(0.55f),
        Portrait(1).Scaled(0.68f).Rotated(9).At(-305, -320),
        Portrait(2).Scaled(0.68f).Rotated(-9).At(305, -320),
        Portrait(0).Scaled(0.9f).At(0, -270),
        new Image("ui/brand/logo").At(0, 370).As(out _logo),
        Effects.Twinkle(1000, 1300, 7));

    /// <summary>
    /// Rises 20 units from the 370 set in Layout and returns, 1.4 s each way; change both heights
    /// together.
    /// </summary>
    protected override void OnStart() => _logo.MoveYTo(390, 1.4f, Ease.InOutSine).Looped(type: LoopType.Yoyo);

    private static Image Portrait(int index) => new($"ui/portraits/portrait-{index}");
}
