namespace Quorbeck.Game.Shell;

public sealed partial class GameInitializer
{
    private LoadingBar m_loadingBar = null!;

    // The title belongs to the transition, which lies between the two canvases.
    protected override Node Layout() => new Node(nameof(GameInitializer)).Add(
        Kit.Screen("Splash").Add(new Shape(Palette.Blush).Stretched(), Kit.Backdrop("splash")),
        Kit.Screen("Progress", SortOrder.Transition + 1).Add(m_loadingBar = new LoadingBar().Show(0, "")));
}
