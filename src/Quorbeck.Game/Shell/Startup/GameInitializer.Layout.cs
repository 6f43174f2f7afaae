namespace Quorbeck.Game.Shell;

public sealed partial class GameInitializer
{
    private LoadingBar m_loadingBar = null!;
    private Node _veil = null!;

    // The title belongs to the transition, which lies between the two canvases.
    protected override Node Layout() => new Node(nameof(GameInitializer)).Add(
        Kit.Screen("Splash").Add(new Shape(Palette.Blush).Stretched(), Kit.Backdrop("splash")),
        Kit.Screen("Progress", SortOrder.Transition + 1).Add(
            m_loadingBar = new LoadingBar().Show(0, ""),
            _veil = new Shape(Palette.Blush).Named("Veil").Stretched().Node));

    /// <summary>Shows the splash once all of it can be drawn, so that it does not arrive in pieces.</summary>
    private async Task LiftVeil()
    {
        await ScreenTransition.WaitForArt(0.1f, Lifetime);
        await _veil.FadeOut(0.25f);
    }
}
