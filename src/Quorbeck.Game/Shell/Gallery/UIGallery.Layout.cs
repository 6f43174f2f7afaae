/*
 * Lays out the gallery as one scrolling column with a section for the pop-up templates and one for
 * the widgets. The template buttons are made from what is registered when Layout runs, so a
 * template registered later gets none.
 */
namespace Quorbeck.Game.Shell;

public sealed partial class UIGallery
{
    private const float EntryWidth = 440;

    protected override Node Layout() => Kit.Screen("Gallery").Add(
        Kit.Backdrop("boutique"),
        new ScrollView(new Column(40) { Padding = new(0, 40, 0, 80) }.Docked(Anchor.Top).Add(
            Section("Pop-ups", Palette.Rose, TemplateEntries().Select(template => template.Entry)),
            Section("Widgets", Palette.Sky, GalleryWidgets.All())))
        { Vertical = true }
            .Stretched(0, 330, 0, 0).With(new Mask()),
        new Heading("Gallery", Palette.Lilac).Scaled(0.8f).At(Anchor.Top, 0, -200),
        new UICoinHolder().Docked(Anchor.TopLeft, 28, -28),
        new UIButtonGMTool().Docked(Anchor.TopRight, -28, -28));

    /// <summary>
    /// The top padding of 150 keeps the grid clear of the title pill, which is placed by its own
    /// anchor instead of being stacked in the column.
    /// </summary>
    private static Column Section(string title, Tone tone, IEnumerable<GalleryEntry> entries) =>
        new Column(28) { Padding = new(60, 150, 60, 70) }.Named(title).Add(
            Kit.Panel().Behind(),
            Kit.Pill(tone, 520, 96).With(new Unarranged()).At(Anchor.Top, 0, -60).Add(Kit.Title(title, 54, tone)),
            Kit.Grid(2, 24, entries.Select(entry => Kit.Button(entry.Title, tone, entry.Open, EntryWidth, 116, entry.Icon))));
}
