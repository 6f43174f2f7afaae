using System.Globalization;

namespace Quorbeck.Game.Profile;

/// <summary>The settings of the special offers. Their pacing and durations come from the remote configuration.</summary>
public sealed class SpecialOfferData
{
    /// <summary>The pack that is offered once the order has run out.</summary>
    public const int FallbackPack = 5;

    private const int Hour = 3600;

    private static readonly int[] s_builtInDurations = [Hour, Hour, Hour, Hour, 24 * Hour, Hour];

    public static int TimesBackHomeToShowOffer => GameManager.Instance.RemoteConfigData.IAP_TimesBackHomeToShowOffer;

    /// <summary>The level from which an offer may open by itself.</summary>
    public int LevelShowSpecialOffer { get; init; }

    /// <summary>The ids of the packs, in the order in which they are offered.</summary>
    public required int[] IDPacksShows { get; init; }

    public int QuantityPack => IDPacksShows.Length;

    /// <summary>An offer's length in seconds. One bad number in the remote list sets the whole list aside.</summary>
    public static int DurationOfferVorel(int order)
    {
        var remote = GameManager.Instance.RemoteConfigData.IAP_DistanceLevelShowOfferVorel.Split(',');
        int[] parsed = [.. remote.Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out var seconds) ? seconds : (int?)null).OfType<int>()];
        return EntryOr(parsed.Length == remote.Length ? parsed : s_builtInDurations, order, Hour);
    }

    public int IDPacksShow(int order) => EntryOr(IDPacksShows, order, FallbackPack);

    private static int EntryOr(int[] entries, int index, int fallback) => index >= 0 && index < entries.Length ? entries[index] : fallback;
}
