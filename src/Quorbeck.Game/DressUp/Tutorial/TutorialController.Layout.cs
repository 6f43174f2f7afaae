/*
 * Builds the shade with its hole, hint card and hand, and moves them to each step's target.
 * PointAt also sets m_target, on which the other half of the class relies: it waits for a tap only
 * if a target was found.
 */
namespace Quorbeck.Game.DressUp;

public sealed partial class TutorialController
{
    private const float HintWidth = 700;
    private const float HoleMargin = 8;

    private Node m_transTut = null!;
    private Node m_transHand = null!;
    private Image m_imgUnmask = null!;
    private Node m_hint = null!;
    private Text m_txtHint = null!;
    private Node? m_target;

    protected override Node Layout()
    {
        m_imgUnmask = new Image { Enabled = false }.Hidden().Add(
            new Shape(Color.Clear, 46) { OutlineColor = Palette.Sun.Light, OutlineWidth = 7 }.Stretched(-6));
        return Kit.Screen("Tutorial", SortOrder.Tutorial).Add(
            m_transTut = new Cutout(Palette.Dim.WithAlpha(0.55f)) { Hole = m_imgUnmask }.Stretched().Add(
                m_imgUnmask,
                m_hint = Kit.Card(Palette.Rose, HintWidth, 128, 64).Hidden().Add(
                    m_txtHint = Kit.Label("", 46).Stretched(130, 10, 40, 10),
                    Kit.Icon("sparkle", 92).At(Anchor.Left, 76)).Node,
                m_transHand = new Node("Hand").Add(new TappingHand())).Node);
    }

    private void PointAt(TutorialData step)
    {
        // Without a target the hole, hint and hand are hidden, and the tutorial goes on to its
        // next step without waiting.
        m_target = step.TransUnmask()?.Node;
        m_imgUnmask.Node.Active = m_hint.Active = m_target is not null;
        m_transHand.Active = m_target is not null && step.AnimHand is not null;
        if (m_target is null)
        {
            return;
        }

        // The target lies elsewhere in the tree, so its corners are turned from world space into
        // the shade's own space, where the hole is placed.
        var hole = Rect.Between(m_transTut.ToLocal(m_target.WorldRect.Min), m_transTut.ToLocal(m_target.WorldRect.Max)).Inflated(HoleMargin);
        (m_imgUnmask.Sprite, m_imgUnmask.Node.Position, m_imgUnmask.Node.Size) = (step.SprUnmask, hole.Center, hole.Size);
        // AnimHand is a fraction of the widened hole, counted from its Min corner: (0.5, 0.5) is
        // the middle, and (0.68, 0.36) in a 200 by 100 hole is 136 across and 36 up.
        m_transHand.Position = hole.Min + hole.Size * step.AnimHand.GetValueOrDefault();

        // How far the hint's middle may stray sideways with 28 left at the edge. A width of 1080
        // gives (1080 - 700) / 2 - 28 = 162. Math.Clamp needs this not to be negative, which holds
        // from a width of 756.
        var room = (m_transTut.Width - HintWidth) / 2 - 28;
        m_txtHint.Value = step.Hint;
        m_hint.At(Math.Clamp(hole.Center.X, -room, room), hole.Max.Y + step.HintRise).Scaled(0.6f).ScaleTo(1, 0.3f, Ease.OutBack);
    }

    /// <summary>A hand that keeps tapping with its fingertip on its parent's origin.</summary>
    private sealed class TappingHand : Component
    {
        protected override Node Layout() => new Image("ui/tutorial/hand").Sized(210).Pivoted(new(0.3f, 0.9f)).Node;

        /// <summary>
        /// The factor swings between 0 and 2, so the hand moves from the origin to (28, -40) and
        /// back.
        /// </summary>
        protected override void Update() => Node.Position = new Vector2(14, -20) * (1 + MathF.Sin(Time.Now * 6));
    }
}
