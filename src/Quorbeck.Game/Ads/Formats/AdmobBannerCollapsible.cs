namespace Quorbeck.Game.Ads;

/// <summary>The second network's collapsible banner: always at the bottom, loaded hidden when asked for, and shown on demand.</summary>
public sealed class AdmobBannerCollapsible : SecondNetworkBanner
{
    private const string COLLAPSIBLE = "collapsible";
    private const string AD_POSITION_BOTTOM = "bottom";

    protected override AdFormatEvents Events => QBAdsEvent.BannerCollapsible;

    protected override BannerSize Size => BannerSize.Standard;

    protected override IReadOnlyDictionary<string, string> Extras { get; } = new Dictionary<string, string> { [COLLAPSIBLE] = AD_POSITION_BOTTOM };

    public override void Initialize(string id, int targetPos)
    {
        TakeUnit(id, QBAdsConfig.AD_FORMAT_BANNER_COLLAPSIBLE, impressionFormat: QBAdsConfig.AD_FORMAT_BANNER);
        m_targetPosition = BannerPositions.Bottom;
    }
}
