using System.Globalization;

namespace Quorbeck.Tools;

/// <summary>
/// Stands between the game and its local analytics and adds up the coins that the game says it earned and spent, over
/// every launch of a soak. Counting as the events pass spares reading back a journal that may have rolled over.
/// </summary>
internal sealed class CoinLedger : IAnalytics
{
    private const string Coin = "coin";

    private IAnalytics _inner = null!;

    /// <summary>Earned less spent.</summary>
    public long Net { get; private set; }

    public bool IsCollectionEnabled { get => _inner.IsCollectionEnabled; set => _inner.IsCollectionEnabled = value; }

    /// <summary>Takes the place of the analytics in a launch, writing to that launch's own journal.</summary>
    public void Install(PlatformServices services)
    {
        _inner = new LocalAnalytics();
        services.Analytics = this;
    }

    public Task<bool> CheckDependencies() => _inner.CheckDependencies();

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var sign = name switch
        {
            TrackingEventName.EARN_VIRTUAL_CURRENCY => 1,
            TrackingEventName.SPEND_VIRTUAL_CURRENCY => -1,
            _ => 0,
        };
        if (sign != 0 && Value(parameters, TrackingEventParameterName.VIRTUAL_CURRENCY_NAME) is Coin)
        {
            Net += sign * Convert.ToInt64(Value(parameters, TrackingEventParameterName.VALUE), CultureInfo.InvariantCulture);
        }

        _inner.LogEvent(name, parameters);
    }

    public void SetUserProperty(string name, string value) => _inner.SetUserProperty(name, value);

    private static object? Value(IReadOnlyList<AnalyticsParameter> parameters, string name) =>
        parameters.FirstOrDefault(parameter => parameter.Name == name).Value;
}
