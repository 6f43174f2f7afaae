namespace Quorbeck.Tests.Analytics;

public sealed class EventJournalTests : AnalyticsTest
{
    [Fact]
    public void OnlyTheNewestLinesAreKeptAndQuittingWritesThemAll()
    {
        var journal = new EventJournal(LocalAnalytics.FileName) { Capacity = 2000 };
        for (var i = 0; i < 1000; i++)
        {
            journal.Append("tick", [new("n", i), new("text", "two\n\"lines\""), new("odd", double.NaN)]);
        }

        Game.Quit();

        var kept = Game.Analytics();
        Assert.InRange(kept.Count, 15, 40);
        Assert.Equal(Enumerable.Range(1000 - kept.Count, kept.Count), kept.Select(logged => logged.Parameters["n"].GetInt32()));
        Assert.Equal(("two\n\"lines\"", "NaN", Game.Clock.GetUtcNow().UtcDateTime), (kept[0]["text"], kept[0]["odd"], kept[0].Time));
    }

    [Fact]
    public void AFileThatCannotBeWrittenIsReportedOnce()
    {
        Directory.CreateDirectory(Path.Combine(Game.DataFolder, LocalAnalytics.FileName));
        StartAnalytics();
        for (var i = 0; i < 3; i++)
        {
            Tracker.LogEvent("tick");
            Assert.Empty(NewEvents());
        }

        Assert.Contains(LocalAnalytics.FileName, Assert.Single(Game.ErrorLines));
    }
}
