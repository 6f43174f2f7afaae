namespace Quorbeck.Game.Shell;

/// <summary>The bar of the splash, the loading scene and the transition, near the bottom of the screen. A heart rides on its tip.</summary>
public sealed class LoadingBar : Component
{
    private const float Width = 760;
    private const float GlideSeconds = 0.2f;

    private Shape _fill = null!;
    private Node _heart = null!;
    private Text _label = null!;

    /// <summary>A share as whole per cent, such as "60%".</summary>
    public static string Percent(float share) => $"{(int)(share * 100)}%";

    public LoadingBar Show(float share, string caption)
    {
        _ = Node;
        _fill.KillTweens();
        (_fill.FillAmount, _label.Value) = (share, caption);
        return this;
    }

    public void GlideTo(float share, string caption)
    {
        Show(_fill.FillAmount, caption);
        _fill.FillTo(share, GlideSeconds);
    }

    protected override Node Layout() => new Node(nameof(LoadingBar)).Sized(Width, 76).At(Anchor.Bottom, 0, 270).Add(
        Kit.Bar(Palette.Rose, Width, 76, out _fill),
        _label = Kit.Title("", 44).At(0, 2),
        Kit.Icon("heart", 112).Rotated(-10).As(out _heart));

    protected override void LateUpdate() => _heart.X = (_fill.FillAmount - 0.5f) * _fill.Node.Width;
}
