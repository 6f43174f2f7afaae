namespace Quorbeck.Game.Shell;

/// <summary>The bar of the splash, the loading scene and the transition, near the bottom of the screen.</summary>
public sealed class LoadingBar : Component
{
    private const float Width = 760;
    private const float Height = 76;
    private const float GlideSeconds = 0.2f;

    private readonly Text _label = Kit.Title("", 44);
    private readonly Node _track;
    private readonly Shape _fill;

    public LoadingBar() => _track = Kit.Bar(Palette.Rose, Width, Height, out _fill);

    /// <summary>A share as whole per cent, such as "60%".</summary>
    public static string Percent(float share) => $"{(int)(share * 100)}%";

    public LoadingBar Show(float share, string caption)
    {
        _fill.KillTweens();
        (_fill.FillAmount, _label.Value) = (share, caption);
        return this;
    }

    /// <summary>Fills to a share, with a caption of the lead and the per cent that counts along with the fill.</summary>
    public void GlideTo(float share, string lead = "")
    {
        Show(_fill.FillAmount, lead + Percent(_fill.FillAmount));
        _fill.FillTo(share, GlideSeconds).OnUpdate(() => _label.Value = lead + Percent(_fill.FillAmount));
    }

    protected override Node Layout() => new Node(nameof(LoadingBar)).Sized(Width, Height).At(Anchor.Bottom, 0, 270).Add(
        _track,
        _label.At(0, 2),
        Kit.Icon("heart", 124).Rotated(10).At(Anchor.Left, 14));
}
