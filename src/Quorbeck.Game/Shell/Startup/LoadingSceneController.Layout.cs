/*
 * Builds the loading screen as two layers over one backdrop: the progress layer with its bar and
 * cancel button, and a failure prompt that starts hidden. LoadingFailed swaps the two.
 */
namespace Quorbeck.Game.Shell;

public sealed partial class LoadingSceneController
{
    /// <summary>
    /// Layout assigns these fields, so it must run before OnStart, whose first SetupPercent call
    /// already uses the bar.
    /// </summary>
    private Node m_objLoading = null!;
    private Node m_objLoadingFailed = null!;
    private LoadingBar m_loadingBar = null!;
    private Button m_btnCancelDownload = null!;

    protected override Node Layout() => Kit.Screen("Loading").Add(
        Kit.Backdrop("splash"),
        m_objLoading = Kit.Layer("Progress").Add(
            new TitleCard(),
            m_loadingBar = new LoadingBar(),
            m_btnCancelDownload = Kit.Button("Cancel", Palette.Pearl, OnButtonCancelDownload, 300, 104).At(Anchor.Bottom, 0, 130)),
        m_objLoadingFailed = Failure().Hidden());

    private static Node Failure() => Kit.Prompt(
        new Heading("Oops!", Palette.Coral, "warning"),
        Kit.Paragraph("Loading failed. Check your connection and try again.", 46),
        Kit.Row(28, Kit.Button("Back", Palette.Sky, OnButtonBack, 380), Kit.Button("Reload", Palette.Mint, OnButtonReload, 380)));
}
