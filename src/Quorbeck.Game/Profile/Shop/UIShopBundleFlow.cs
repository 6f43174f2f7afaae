/*
 * Chooses the packs of a carousel and turns its pages. OnEnable sorts the cards and returns to the
 * first page, and OnStart decides whether the carousel or the single pack is seen. The timer in
 * Update and the end of a swipe both turn pages through MoveToPage, which keeps the row, the dots
 * and CurrentPage in step and restarts the shared timer.
 */
namespace Quorbeck.Game.Profile;

/// <summary>A carousel of three packs that turns by itself and by swipes. After a first purchase a single pack stands in its place.</summary>
public sealed partial class UIShopBundleFlow : Component, IDragHandler
{
    private const int PageCount = 3;
    private const float PageWidth = 1057;
    private const float MoveSeconds = 0.5f;
    private const float AutoMoveSeconds = 3;
    private const float SwipePixels = 50;

    private float timeAutoMove;

    /// <summary>Whether the carousel sits in the booster pop-up, and not in that of a failed level.</summary>
    public bool IsPopUpBooster { get; init; }

    public bool ForceShowPackAfterFirstPay { get; init; }

    public int CurrentPage { get; private set; }

    public void SortPackInShortState()
    {
        // Takes the first chosen special that is not at index 0, since its index - 1 picks the
        // coin pack: 1 gives Coin1 and 2 gives Coin2. First throws if there is no such index.
        var firstAfterHead = PackChoice.Show(shopPackNormals, out _).First(index => index > 0);
        Array.ForEach(coinPacks, pack => pack.Hidden());
        // The largest index puts the coin pack behind the specials, on the last page.
        coinPacks[firstAfterHead - 1].ShowAt(int.MaxValue);
        MoveToPage(0);
    }

    public void MoveToPage(int idPage)
    {
        // Clamping makes a swipe past either end settle on the page where it began. The timer
        // wraps its page number before it calls.
        CurrentPage = Math.Clamp(idPage, 0, PageCount - 1);
        timeAutoMove = 0;
        // A slide still under way has to end first, or two tweens would pull the row to different
        // places.
        _content.KillTweens();
        _content.MoveXTo(CurrentPage * -PageWidth, MoveSeconds);
        foreach (var (page, dot) in _dotPages.Index())
        {
            dot.Active = page == CurrentPage;
        }
    }

    void IDragHandler.OnPotentialDrag(PointerEvent eventData) => timeAutoMove = 0;

    void IDragHandler.OnBeginDrag(PointerEvent eventData) => timeAutoMove = 0;

    void IDragHandler.OnDrag(PointerEvent eventData) => timeAutoMove = 0;

    void IDragHandler.OnEndDrag(PointerEvent eventData)
    {
        // Turns the distance from layout units into screen pixels, so that the threshold is the
        // same on any screen. With 1080 units across 720 pixels, 90 units make 60 pixels and count
        // as a swipe.
        var pixels = (eventData.Position.X - eventData.PressPosition.X) * Screen.Width / Screen.Size.X;
        // A swipe to the right is positive and goes back a page. A shorter one stays on the page
        // but still restarts the timer.
        MoveToPage(MathF.Abs(pixels) > SwipePixels ? CurrentPage - MathF.Sign(pixels) : CurrentPage);
    }

    protected override void OnEnable() => SortPackInShortState();

    protected override void OnStart()
    {
        var isSingle = ForceShowPackAfterFirstPay || !ProfileManager.Instance.IAPIsFirstPurchase();
        (_shopPackShowAfterFirstPay.Node.Active, _shopPackFlowObj.Active) = (isSingle, !isSingle);
        // Sets up just the packs that can be seen in the chosen form. For the carousel that
        // includes the hidden ones, as a later OnEnable may choose differently.
        foreach (var pack in isSingle ? [_shopPackShowAfterFirstPay] : shopPackNormals.Concat(coinPacks))
        {
            pack.shopPackItem.SetUp(IsPopUpBooster ? "popup_buy_booster" : "game_fail");
        }
    }

    protected override void Update()
    {
        if ((timeAutoMove += Time.Delta) >= AutoMoveSeconds)
        {
            MoveToPage((CurrentPage + 1) % PageCount);
        }
    }
}
