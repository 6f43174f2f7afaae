namespace Quorbeck.Game.Shell;

/// <summary>Runs the plain start-up controller, which shows nothing of its own, and says how far it has come.</summary>
public sealed class StartupShowcase : Component
{
    private readonly QB_GameInitializer _initializer = new();
    private Text _progress = null!;

    protected override void Update() => _progress.Value = LoadingBar.Percent(_initializer.LoadingPercent);

    protected override Node Layout() => Kit.Card(Palette.Sky, Kit.DialogContentWidth, 520, 48).Add(
        Kit.Column(30,
            Kit.Icon("play", 150),
            Kit.Paragraph("The plain start-up waits for ads and settings, then opens the home screen.", 40, 700),
            _progress = Kit.Title("0%", 76, Palette.Sky)),
        _initializer.Node).Node;
}
