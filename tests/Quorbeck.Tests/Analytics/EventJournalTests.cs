using System.Text;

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

    [Theory]
    [InlineData(LocalAnalytics.FileName, false)]
    [InlineData(LocalAttribution.FileName, false)]
    [InlineData(LocalAnalytics.FileName, true)]
    public void OnlyThePlayerCanReadTheFiles(string fileName, bool wasLeftOpenBefore)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var path = Path.Combine(Game.DataFolder, fileName);
        if (wasLeftOpenBefore)
        {
            File.WriteAllText(path, "");
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }

        var journal = new EventJournal(fileName);
        journal.Append("tick", []);
        journal.Flush();

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    [Fact]
    public void ALineCutShortIsLeftOutAndTheNextOneStartsWhole()
    {
        var path = Path.Combine(Game.DataFolder, LocalAnalytics.FileName);
        StartAnalytics();
        Tracker.LogEvent("first");
        Assert.Equal(["first"], NewEvents());
        File.AppendAllText(path, """{"event":"torn","parame""");

        Assert.Empty(NewEvents());
        Tracker.LogEvent("second");
        Assert.Equal(["second"], NewEvents());
        Assert.DoesNotContain("torn", File.ReadAllText(path));
    }

    [Theory]
    [InlineData("one\n", "two\nthree\n", 5, "one\n")]
    [InlineData("one\nt", "two\n", 2, "one\n")]
    [InlineData("one\nt", "two\n", 10, "one\ntwo\n")]
    [InlineData("on", "two\n", 10, "two\n")]
    public void AFullDiskLeavesOnlyWholeLines(string before, string lines, int room, string after)
    {
        using var disk = new FillingStream(Encoding.UTF8.GetBytes(before), room);
        try
        {
            EventJournal.AppendWhole(disk, Encoding.UTF8.GetBytes(lines));
        }
        catch (IOException)
        {
        }

        Assert.Equal(after, Encoding.UTF8.GetString(disk.ToArray()));
    }

    /// <summary>A file on a disk that has room for only so many more bytes, and takes what fits of a write that does not.</summary>
    private sealed class FillingStream : MemoryStream
    {
        private int _room;

        public FillingStream(byte[] held, int room)
        {
            base.Write(held, 0, held.Length);
            _room = room;
        }

        public override void Write(byte[] buffer, int offset, int count)
        {
            var fits = Math.Min(_room, count);
            base.Write(buffer, offset, fits);
            _room -= fits;
            if (fits < count)
            {
                throw new IOException("No space left on device.");
            }
        }

        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);
    }
}
