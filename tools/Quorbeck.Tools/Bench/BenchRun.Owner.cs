namespace Quorbeck.Tools;

// A profile that owns a great many items: a purchase and a tab of the wardrobe, each timed by its longest frame.
internal static partial class BenchRun
{
    private const int OwnedItems = 100_000;

    private static List<(string, double)> Owner(string folder, Action<string> mark)
    {
        // The first launch makes the profile and leaves it on the disk, so that the second reads it as a player's game would.
        Trial.OfGame(folder, _ => { }, async trial =>
        {
            await new BenchTour(trial).ReachHome();
            var categories = Enum.GetValues<EClothingCategory>();
            ProfileManager.Instance.OwnedItem.ListOwnedItem.AddRange(
                Enumerable.Range(0, OwnedItems).Select(i => new ClothingSaveData(categories[i % categories.Length], $"Bench item {i}")));
            ProfileManager.Instance.SaveLocalUserData(forceSave: true);
        });

        var (purchase, tab) = (double.NaN, double.NaN);
        Trial.OfGame(folder, mark, async trial =>
        {
            var owned = ProfileManager.Instance.OwnedItem.ListOwnedItem.Count;
            if (owned < OwnedItems)
            {
                throw new InvalidOperationException($"The profile read back owns {owned} items instead of {OwnedItems}.");
            }

            var tour = new BenchTour(trial);
            await tour.ReachHome();
            await tour.EnterDressUp();
            foreach (var other in BenchTour.OtherTabs())
            {
                if (BenchTour.CellsToWear(EPayType.Coin).Count > 0)
                {
                    break;
                }

                await tour.OpenTab(other);
            }

            var cell = BenchTour.CellsToWear(EPayType.Coin).FirstOrDefault() ?? throw new InvalidOperationException("No tab shows an item for coins.");

            ProfileManager.Instance.CurrencyCoinEarn(cell.Data!.Price, "bench");
            await Wait.RealSeconds(BenchTour.Settle);
            purchase = await LongestFrame(trial, tour.Wear(cell));
            tab = await LongestFrame(trial, tour.OpenTab(BenchTour.OtherTabs()[0]));
        });
        return [("purchase_stall_ms_100k", purchase), ("tab_stall_ms_100k", tab)];
    }

    /// <summary>The longest frame within half a second of a tap, once that half second has gone by.</summary>
    private static async Task<double> LongestFrame(Trial trial, Task tap)
    {
        await tap;
        await Wait.RealSeconds(0.6f);
        return trial.Frames.TapAnswers()[^1].LongestFrameMilliseconds;
    }
}
