namespace Quorbeck.Game.Shell;

/// <summary>A row of full-width pages, moved between by swiping or with the tabs of the bottom bar.</summary>
/// <param name="pages">From left to right, each with its tab. A page carries an <see cref="INavPopUp"/>.</param>
public sealed partial class UIPageNavigator(params (IElement Page, UIBottomNavButton Tab)[] pages) : Component
{
    private const float SnapDuration = 0.25f;
    private const Ease SnapEase = Ease.OutCubic;
    private const float SwipeThreshold = 0.1f;

    private static readonly RunLocal<UIPageNavigator?> s_instance = new();

    private readonly Node[] _screens = [.. pages.Select(entry => entry.Page.Node)];
    private readonly UIBottomNavButton[] _navButtons = [.. pages.Select(entry => entry.Tab)];
    private Tween? _snap;
    private bool _isDragging;
    private float _lastScrollPos;

    public static UIPageNavigator? Instance => s_instance.Value is { IsAlive: true } navigator ? navigator : null;

    public int DefaultPage { get; init; } = 1;

    public bool EnableSwipe { get; init; } = true;

    /// <summary>The page that is shown; -1 before the first snap.</summary>
    public int CurrentPage { get; private set; } = -1;

    /// <summary>The page that is shown, if any.</summary>
    public Node? CurrentScreen => CurrentPage >= 0 ? _screens[CurrentPage] : null;

    private int LastPage => _screens.Length - 1;

    private bool IsSnapping => _snap is { IsActive: true };

    public void SnapToPageHasAnim(int pageIndex) => SnapToPage(pageIndex, false);

    /// <summary>Stops the page that is shown and starts another, or the same one again, which it returns.</summary>
    public Node SnapToPage(int pageIndex, bool immediately)
    {
        if (CurrentPage >= 0)
        {
            _screens[CurrentPage].Require<INavPopUp>().StopPopUp(SnapDuration);
        }

        CurrentPage = Math.Clamp(pageIndex, 0, LastPage);
        _screens[CurrentPage].Require<INavPopUp>().StartPopUp();
        SelectTab();
        ScrollToCurrentPage(immediately);
        return _screens[CurrentPage];
    }

    protected override void OnCreate() => s_instance.Value = this;

    protected override void OnStart()
    {
        _scrollRect.Enabled = EnableSwipe;
        foreach (var (index, button) in _navButtons.Index())
        {
            button.Inject(this, index);
        }

        SnapToPage(DefaultPage, immediately: true);
    }

    protected override void Update()
    {
        if (!EnableSwipe)
        {
            return;
        }

        if (!_isDragging && (_scrollRect.IsDragging || (Pointer.WentDown && !IsSnapping)))
        {
            // A drag takes over from a snap, or its release would leave the view between two pages.
            _snap?.Kill();
            _isDragging = true;
            _lastScrollPos = PositionOf(CurrentPage);
        }
        else if (_isDragging && !Pointer.IsDown)
        {
            SnapToPage(PageAfterSwipe(), immediately: false);
        }
    }

    private int PageAfterSwipe()
    {
        var distance = _scrollRect.NormalizedX - _lastScrollPos;
        return MathF.Abs(distance) < SwipeThreshold ? NearestPage(_scrollRect.NormalizedX) : NearestPage(_lastScrollPos) + MathF.Sign(distance);
    }

    private int NearestPage(float position) => Math.Clamp((int)MathF.Round(position * LastPage), 0, LastPage);

    private float PositionOf(int page) => LastPage > 0 ? (float)page / LastPage : 0;

    private void SelectTab()
    {
        foreach (var (index, button) in _navButtons.Index())
        {
            button.SetActive(index == CurrentPage);
        }

        LayoutGroup.ArrangeBranch(_tabRow.Node);
        _currentTab.KillTweens();
        _currentTab.MoveXTo(_navButtons[CurrentPage].Node.LocalPosition.X, SnapDuration, SnapEase);
    }

    private void ScrollToCurrentPage(bool immediately)
    {
        // The press that tapped a tab ends here; its release must not count as a swipe back.
        _isDragging = false;
        _snap?.Kill();
        _snap = Tween.Value(_scrollRect.NormalizedX, PositionOf(CurrentPage), SnapDuration, x => _scrollRect.NormalizedX = x, SnapEase, this);
        if (immediately)
        {
            _snap.Kill(complete: true);
        }
    }
}
