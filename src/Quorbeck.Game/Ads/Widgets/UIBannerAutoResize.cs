namespace Quorbeck.Game.Ads;

/// <summary>
/// Keeps a screen's board, a node stretched over its canvas, clear of the banner. The ad areas are optional bands
/// along the top and the bottom edge, with their pivots on that edge, which take the room that the board gives up.
/// </summary>
public sealed class UIBannerAutoResize(Node boardResizer, Node? topAd = null, Node? bottomAd = null) : Component
{
    /// <summary>The canvas units that a banner takes from the bottom of the screen; 0 when there is to be none there.</summary>
    public static float BottomInset =>
        AdsManager.Instance.IsBannerAvailable() && GameManager.Instance.RemoteConfigData.BannerPosition != BannerPositions.Top
            ? AdsManager.Instance.GetBannerHeight() * Screen.Size.X / Screen.Width
            : 0;

    public Node Board => boardResizer;

    /// <summary>Whether to fit when the component starts.</summary>
    public bool IsAutoResize { get; init; } = true;

    /// <summary>Fills the top safe area, and is switched off when there is to be no banner.</summary>
    public Node? TopSafeArea { get; init; }

    /// <summary>Whether to make room for the MREC instead of the banner.</summary>
    public bool IsMREC { get; set; }

    public void ResizeBoard()
    {
        DoResizeBoard(ProfileManager.Instance.IsRemoveAds(), GameManager.Instance.RemoteConfigData.BannerPosition, IsMREC);
        SetupTopOptional();
    }

    public void DoResizeBoard(bool isRemoveAds, int bannerPosition, bool isMrec)
    {
        IsMREC = isMrec;
        if (bannerPosition == BannerPositions.None || isRemoveAds)
        {
            return;
        }

        var pixels = isMrec ? AdsManager.Instance.GetMRecHeight() : AdsManager.Instance.GetBannerHeight();
        var height = pixels / (boardResizer.FindAbove<Canvas>()?.ScaleFactor ?? Screen.Width / Screen.Size.X);
        if (bannerPosition == BannerPositions.Top)
        {
            ClearTop(height);
        }
        else
        {
            ClearBottom(height);
        }
    }

    public void SetupTopOptional()
    {
        if (!AdsManager.Instance.IsBannerAvailable())
        {
            TopSafeArea?.Active = false;
        }
    }

    protected override void OnEnable() => this.RegisterListener(QBEventID.AdsStatusChange, OnChangeUIByAdsStatus);

    protected override void OnDisable() => this.RemoveListener(QBEventID.AdsStatusChange, OnChangeUIByAdsStatus);

    protected override void OnStart()
    {
        if (IsAutoResize)
        {
            ResizeBoard();
        }
    }

    private void OnChangeUIByAdsStatus(object? sender)
    {
        if (ProfileManager.Instance.IsRemoveAds())
        {
            ClearTop(0);
            ClearBottom(0);
        }
    }

    private void ClearTop(float height)
    {
        topAd?.SizeDelta = topAd.SizeDelta with { Y = height };
        boardResizer.OffsetMax = boardResizer.OffsetMax with { Y = -height };
    }

    private void ClearBottom(float height)
    {
        bottomAd?.SizeDelta = bottomAd.SizeDelta with { Y = height };
        boardResizer.OffsetMin = boardResizer.OffsetMin with { Y = height };
    }
}
