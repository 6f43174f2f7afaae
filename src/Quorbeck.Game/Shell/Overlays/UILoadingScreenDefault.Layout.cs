/*
 * Builds the dimmed loading view: a ring of shrinking, fading hearts around a still icon, above
 * the caption.
 */
namespace Quorbeck.Game.Shell;

public sealed partial class UILoadingScreenDefault
{
    private const int Beads = 10;

    private Text m_txtLoading = null!;
    private Node m_loadingCircle = null!;

    /// <summary>
    /// The caption is left-aligned in a box of fixed size, so the word stays in place as dots are
    /// added.
    /// </summary>
    protected override Node Layout() => new Shape(Palette.Dim) { IsRaycastTarget = true }.Named("Loading").Stretched().Add(
        Kit.Glow(640, Palette.Rose.Light).At(0, 70).Faded(0.45f),
        m_loadingCircle = new Node("Circle").At(0, 70).Add([.. Enumerable.Range(0, Beads).Select(Bead)]),
        Kit.Icon("dress-light", 170).At(0, 70),
        m_txtLoading = new Text(TEXT_LOADING, 68) { OutlineColor = Palette.Rose.Line, Alignment = Anchor.Left }.Sized(400, 100).At(66, -190)).Node;

    private static Image Bead(int index)
    {
        // Bead 0 sits at (0, 150), size 76 and opaque; bead 5 has share 0.5 and sits at (0, -150),
        // size 54, turned by 180 and at 0.7 opacity.
        var share = (float)index / Beads;
        var (sin, cos) = MathF.SinCos(share * MathF.Tau);
        return Kit.Icon("heart", 76 - 44 * share).At(-150 * sin, 150 * cos).Rotated(360 * share).Faded(1 - 0.6f * share);
    }
}
