/*
 * Builds the pager's nodes, a sideways scroll view with the tab bar added after it, and fills the
 * fields through which snapping and swiping move the view, the tabs and the marker.
 */
namespace Quorbeck.Game.Shell;

public sealed partial class UIPageNavigator
{
    /// <summary>How far above the bottom edge the pages end.</summary>
    public const float PageInset = 200;

    public const float BarHeight = 148;

    private ScrollView _scrollRect = null!;
    private Row _tabRow = null!;
    private Node _currentTab = null!;

    protected override Node Layout() => new Node("Pager").Stretched().Add(
        _scrollRect = new ScrollView(Pages()) { Horizontal = true, HasInertia = false, TakesWheel = false }.Stretched(),
        BottomBar());

    private Node Pages()
    {
        // The content is one viewport wide for each page, and each page takes an equal share of
        // it: with 4 pages, page 1 spans 0.25 to 0.5.
        var content = new Node("Pages").Spanning(Anchor.BottomLeft, new(_screens.Length, 1), new(0, PageInset));
        foreach (var (index, page) in _screens.Index())
        {
            content.Add(page.Spanning(new((float)index / _screens.Length, 0), new((index + 1f) / _screens.Length, 1)));
        }

        return content;
    }

    /// <summary>
    /// The marker is added before the tab row, so the tabs are drawn over it.
    /// </summary>
    private Node BottomBar() => new Node("Bottom bar").AlongBottom(BarHeight).Add(
        new Shape(Color.Hex(0x4A2545).WithAlpha(0.12f)).AlongTop(14, inset: -14),
        new Shape(Color.Hex(0xA98BF5)) { BottomColor = Color.Hex(0x7F5FDB), IsRaycastTarget = true }.Stretched(),
        new Shape(Color.Hex(0x553A9E)).AlongTop(6),
        new Shape(Color.Hex(0xD3C2FF)).AlongTop(6, inset: 6),
        _currentTab = new Image("ui/home/tab-selected").Docked(Anchor.Bottom).Node,
        _tabRow = new Row().Stretched().Add([.. _navButtons]));
}
