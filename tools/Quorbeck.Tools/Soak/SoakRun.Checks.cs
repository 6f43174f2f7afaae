namespace Quorbeck.Tools;

// What must hold after every move: the coins, the wardrobe, the album, and no leaks.
internal sealed partial class SoakRun
{
    // Below these, a rise is noise, such as an ad view that happens to be up.
    private const float GrowthShare = 0.15f;
    private static readonly (string Name, int LeastGrowth)[] s_censusKinds = [("objects", 40), ("tweens", 5), ("waits", 5), ("listeners", 3)];

    private List<int[]> _census = [];
    private HomeUIManager? _homeCounted;
    private HashSet<string> _owned = [];
    private HashSet<string> _photos = [];
    private int _pictureCount;
    private long? _unreported;

    private void Check()
    {
        var profile = ProfileManager.Instance;
        if (profile.Coin < 0)
        {
            throw new SoakFailure($"The balance is {profile.Coin}.");
        }

        // Whatever the profile starts with is not reported; every change after that is, a battle's coins once it is chosen.
        var unreported = profile.Coin - profile.UnreportedCoins - _ledger.Net;
        if ((_unreported ??= unreported) != unreported)
        {
            throw new SoakFailure($"The balance is {profile.Coin}, but the earn and spend events make it {_unreported + _ledger.Net}.");
        }

        HashSet<string> owned = [.. profile.OwnedItem.ListOwnedItem.Select(item => $"{item.Category}/{item.ItemName}")];
        if (_owned.Except(owned).FirstOrDefault() is { } lost)
        {
            throw new SoakFailure($"The owned item {lost} is gone.");
        }

        // The album's delete button takes a photo off the list and out of the count together.
        HashSet<string> photos = [.. profile.AlbumSaveData.ListScreenshotName];
        var pictureCount = profile.profileDataStat.picture;
        if (_photos.Except(photos).Count() is var deleted and > 0 && pictureCount > _pictureCount - deleted)
        {
            throw new SoakFailure($"The photo {_photos.Except(photos).First()} is gone without being deleted.");
        }

        (_owned, _photos, _pictureCount) = (owned, photos, pictureCount);
    }

    /// <summary>
    /// Counts what is alive when the player first rests on a home screen that has just been built, before its pages and
    /// pop-ups have been opened: a count that should be the same at every return from another scene.
    /// </summary>
    private void TakeCensus()
    {
        if (!IsAtRest || SceneLoader.Find<HomeUIManager>() is not { } home || home == _homeCounted)
        {
            return;
        }

        _homeCounted = home;
        var (nodes, tweens, waits) = _game.Runtime.Census;
        _census.Add([nodes, tweens, waits, EventDispatcher.Instance.ListenerCount]);
    }

    /// <summary>Forgets the counts so far, and counts now if the player is at rest.</summary>
    private void StartCensus()
    {
        (_homeCounted, _census) = (null, []);
        TakeCensus();
    }

    /// <summary>Fails when what is alive at home rose all through the launch: the least of its last third above the most of its first.</summary>
    private void CheckGrowth()
    {
        if (_census.Count < 10)
        {
            return;
        }

        // The first home of a launch comes before the first ads have loaded.
        var samples = _census.Skip(1).ToList();
        var third = samples.Count / 3;
        for (var kind = 0; kind < s_censusKinds.Length; kind++)
        {
            var (name, leastGrowth) = s_censusKinds[kind];
            var early = samples.Take(third).Max(counts => counts[kind]);
            var late = samples.TakeLast(third).Min(counts => counts[kind]);
            if (late > early + Math.Max(leastGrowth, early * GrowthShare))
            {
                throw new SoakFailure($"The live {name} at home keep growing: {string.Join(", ", samples.Select(counts => counts[kind]))}.");
            }
        }
    }
}
