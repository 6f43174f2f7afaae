/*
 * Runs the life of a house ad on screen: it fetches ads through nextAd, turns them on a tap or
 * after refreshSeconds, and folds the expanded panel into a strip. Every change of ad goes through
 * ShowNextAd, which stores the ad, restarts the timer and calls Draw. The owner listens to Clicked
 * and Collapsed.
 */
namespace Quorbeck.Game.Ads;

/// <summary>A house ad as a banner, a collapsible banner or an MREC. A tap turns it to the next tip.</summary>
public sealed partial class HouseAdView(HouseAdShape shape, AdViewConfiguration place, Func<HouseAd> nextAd, float refreshSeconds)
    : Component, IHouseAdView
{
    private const float SlideSeconds = 0.3f;

    private Shape _frame = null!;
    private HouseAd? _ad;
    /// <summary>
    /// Nothing sets this again after Collapse clears it, so later ads are drawn as strips.
    /// </summary>
    private bool _isExpanded = shape == HouseAdShape.Collapsible;
    private float _shownFor;

    public event Action? Clicked;

    public event Action? Collapsed;

    public HouseAdShape Kind => shape;

    /// <summary>The part of the screen that the view covers.</summary>
    public Rect Area => _frame.Node.WorldRect;

    public bool AutoRefreshes { get; set; } = true;

    public Color Background
    {
        set => _frame.Color = value;
    }

    public bool IsVisible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    public void ShowNextAd()
    {
        (_ad, _shownFor) = (nextAd(), 0);
        Draw(_ad);
    }

    public void Remove() => Node.Destroy();

    protected override void OnEnable()
    {
        // Finishes a fade or resize that is still running, so that it cannot compete with the new
        // fade.
        _frame.KillTweens(complete: true);
        _frame.Faded(0).FadeIn(SlideSeconds).InRealTime();
    }

    protected override void Update()
    {
        _shownFor += Time.RealDelta;
        if (AutoRefreshes && _shownFor >= refreshSeconds)
        {
            ShowNextAd();
        }
    }

    private void OnTapped()
    {
        // This resets _shownFor too, so a tapped ad gets a full refresh period.
        ShowNextAd();
        Clicked?.Invoke();
    }

    private void Collapse()
    {
        _isExpanded = false;
        Draw(_ad!);
        // The strip is already drawn at this point, and the frame shrinks around it from its
        // expanded height.
        _frame.ResizeTo(_frame.Node.Size with { Y = StripHeight }, SlideSeconds, Ease.OutCubic).InRealTime();
        Collapsed?.Invoke();
    }
}
