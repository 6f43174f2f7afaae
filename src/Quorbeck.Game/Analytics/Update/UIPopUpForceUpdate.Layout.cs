/*
 * Builds the pop-up's nodes and chooses its wording. Layout fills the fields that Setup and
 * ShowWording write to, so it must have run before Setup is called. The shade and the canvas block
 * taps and the back key in every case; what sets a forced update apart is that Setup hides the
 * Later button.
 */
namespace Quorbeck.Game.Analytics;

public sealed partial class UIPopUpForceUpdate
{
    private Text _title = null!;
    private Text _message = null!;
    private CandyButton _updateButton = null!;

    protected override Node Layout() => new Node().With(new Canvas(SortOrder.ForcedUpdate) { SwallowsBackKey = true }, new CanvasAutoScaler()).Add(
        new Shape(Palette.Dim) { IsRaycastTarget = true }.Named("Shade").Stretched().With(new UITweenFade()),
        Kit.Prompt(
            new Heading("", Palette.Lilac, "update", "gift", "star").WithLabel(out _title),
            Showcase.Update(),
            _message = Kit.Paragraph("", 42, color: Palette.Ink),
            Kit.Row(
                28,
                Kit.Button("Later", Palette.Pearl, OnButtonCancel, 300).As(out m_btnCancel),
                _updateButton = Kit.Button("Update", Palette.Mint, OnButtonUpdate, 470))));

    /// <summary>
    /// A new game outranks the forced flag, so (true, false) and (true, true) share the first
    /// wording; the flag only decides between the other two.
    /// </summary>
    private void ShowWording(bool isForceUpdate, bool isNewGame) =>
        (_title.Value, _message.Value, _updateButton.Label.Value) = (isNewGame, isForceUpdate) switch
        {
            (true, _) => ("We Have Moved!", "The boutique has opened its doors in a brand-new game. Come and join us there!", "Get it"),
            (_, true) => ("Time to Update!", "This version has gone out of fashion. Please update to keep playing.", "Update"),
            _ => ("New Version!", "A fresh new version of the boutique is ready. Would you like to try it on?", "Update"),
        };
}
