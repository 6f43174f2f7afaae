/*
 * Groups the house ads with their timings and checks both. Problems yields a message for each
 * broken rule, so an empty sequence means the checks passed.
 */
namespace Quorbeck.Game.Ads;

/// <summary>The house ads and their timings, all in real time.</summary>
public sealed record HouseAdCatalogue(float LoadSeconds, float RewardedSeconds, float SecondsBeforeClose, float RefreshSeconds, IReadOnlyList<HouseAd> Ads)
    : ICheckedContent
{
    public const string ResourcePath = "Ads/HouseAds";

    public IEnumerable<string> Problems()
    {
        if (LoadSeconds <= 0 || RewardedSeconds <= 0 || SecondsBeforeClose <= 0 || RefreshSeconds <= 0)
        {
            yield return "every duration must be above 0";
        }

        if (Ads.Count == 0)
        {
            yield return "there must be at least one ad";
        }

        // The full-screen layout reads charms by fixed index, so two would make it throw.
        foreach (var ad in Ads.Where(ad => ad.Charms.Count != HouseAd.CharmCount))
        {
            yield return $"\"{ad.Title}\" must have {HouseAd.CharmCount} charms";
        }
    }
}
