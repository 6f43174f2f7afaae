using System.Text.Json;

namespace Quorbeck.Harness;

public sealed partial class GameHarness
{
    /// <summary>The analytics events of every launch so far, oldest first: those with one of the names, or all.</summary>
    public List<LoggedEvent> Analytics(params string[] names) =>
        ReadJournal(LocalAnalytics.FileName, services => (services.Analytics as LocalAnalytics)?.Journal, names);

    /// <summary>The attribution events of every launch so far, oldest first: those with one of the names, or all.</summary>
    public List<LoggedEvent> Attribution(params string[] names) =>
        ReadJournal(LocalAttribution.FileName, services => (services.Attribution as LocalAttribution)?.Journal, names);

    /// <summary>The last value that a user property was given, or null.</summary>
    public string? UserProperty(string name) =>
        Analytics(LocalAnalytics.UserPropertyEvent).Select(set => set[name]).LastOrDefault(value => value is not null);

    private List<LoggedEvent> ReadJournal(string fileName, Func<PlatformServices, EventJournal?> journalOf, string[] names)
    {
        if (_runtime is not null)
        {
            journalOf(PlatformServices.Current)?.Flush();
        }

        var path = Path.Combine(DataFolder, fileName);
        return
        [
            .. new[] { path + EventJournal.OlderSuffix, path }.Where(File.Exists).SelectMany(EventJournal.ReadLines)
                .Select(line => JsonSerializer.Deserialize<LoggedEvent>(line, JsonSerializerOptions.Web)!)
                .Where(logged => names.Length == 0 || names.Contains(logged.Event)),
        ];
    }

    private void WriteRemoteConfig()
    {
        if (Options.RemoteConfig is { } json)
        {
            File.WriteAllText(Path.Combine(DataFolder, LocalRemoteConfig.FileName), json);
        }
    }
}
