/*
 * Checks how the event journal keeps its files: how much it holds, who may read them, and what
 * happens when a write fails or an earlier one was cut short. Most tests prepare a file, folder or
 * link in the game's data folder, then write through a journal or the tracker and inspect the
 * result on disk. The disk-full test calls AppendWhole on a stream that runs out of room. Tests of
 * Unix file rights and links return early on Windows.
 */
using System.Text;

namespace Quorbeck.Tests.Analytics;

public sealed class EventJournalTests : AnalyticsTest
{
    /// <summary>
    /// Mode 0600 in Unix terms; the tests start from 0644 where a file has to be open to others.
    /// </summary>
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    [Fact]
    public void OnlyTheNewestLinesAreKeptAndQuittingWritesThemAll()
    {
        var journal = new EventJournal(LocalAnalytics.FileName) { Capacity = 2000 };
        for (var i = 0; i < 1000; i++)
        {
            // Nothing is flushed here, so the newest lines reach the file only if quitting writes
            // them.
            journal.Append("tick", [new("n", i), new("text", "two\n\"lines\""), new("odd", double.NaN)]);
        }

        Game.Quit();

        var kept = Game.Analytics();
        Assert.InRange(kept.Count, 15, 40);
        // The kept numbers must run without a gap up to 999: with 20 lines kept they are 980 to
        // 999.
        Assert.Equal(Enumerable.Range(1000 - kept.Count, kept.Count), kept.Select(logged => logged.Parameters["n"].GetInt32()));
        // JSON has no number for NaN, so it comes back as text, and the line break and quotes must
        // survive escaping.
        Assert.Equal(("two\n\"lines\"", "NaN", Game.Clock.GetUtcNow().UtcDateTime), (kept[0]["text"], kept[0]["odd"], kept[0].Time));
    }

    [Fact]
    public void AFileThatCannotBeWrittenIsReportedOnce()
    {
        // A folder with the log's name makes each attempt to write the file fail.
        Directory.CreateDirectory(Path.Combine(Game.DataFolder, LocalAnalytics.FileName));
        StartAnalytics();
        for (var i = 0; i < 3; i++)
        {
            Tracker.LogEvent("tick");
            Assert.Empty(NewEvents());
        }

        // Three events fail to be written, but the error may appear once, so a broken disk does
        // not flood the error log.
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
            // The file exists before the journal does, so rights given only on creation would not
            // be enough.
            File.WriteAllText(path, "");
            File.SetUnixFileMode(path, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }

        var journal = new EventJournal(fileName);
        journal.Append("tick", []);
        journal.Flush();

        Assert.Equal(OwnerOnly, File.GetUnixFileMode(path));
    }

    /// <summary>Files that an earlier version left open to anyone are closed from the start, older copies too, with no event logged.</summary>
    [Fact]
    public void LogsThatAnEarlierVersionLeftOpenAreClosedFromTheStart()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        string[] names = [LocalAnalytics.FileName, LocalAnalytics.FileName + EventJournal.OlderSuffix, LocalAttribution.FileName, LocalAttribution.FileName + EventJournal.OlderSuffix];
        var paths = names.Select(name => Path.Combine(Game.DataFolder, name)).ToList();
        foreach (var path in paths)
        {
            File.WriteAllText(path, "{}\n");
            File.SetUnixFileMode(path, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }

        // Building the journal is enough to close the files; nothing is appended or flushed here.
        _ = new EventJournal(LocalAnalytics.FileName);
        _ = new EventJournal(LocalAttribution.FileName);

        foreach (var path in paths)
        {
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(path));
        }
    }

    /// <summary>
    /// A link in the place of a log, or of the older copy that a full log becomes, leads out of the data folder: nothing
    /// is written through it, and what it leads to keeps its rights. Links there want rights of their own on Windows.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(EventJournal.OlderSuffix)]
    public void ALinkInPlaceOfALogIsNeverFollowed(string linked)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var outside = Directory.CreateTempSubdirectory("quorbeck-outside-").FullName;
        try
        {
            var kept = Path.Combine(outside, "kept.txt");
            File.WriteAllText(kept, "kept\n");
            File.SetUnixFileMode(kept, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
            var path = Path.Combine(Game.DataFolder, LocalAnalytics.FileName);
            // An empty suffix puts the link where the log belongs, the other one where its older
            // copy would go.
            File.CreateSymbolicLink(path + linked, kept);
            if (linked.Length > 0)
            {
                // 101 characters exceed the capacity of 50, so the next write has to move this log
                // to the older name, where the link stands.
                File.WriteAllText(path, new string('x', 100) + "\n");
            }

            var journal = new EventJournal(LocalAnalytics.FileName) { Capacity = 50 };
            journal.Append("tick", []);
            journal.Flush();

            // The rights are compared too, because a journal that followed the link would narrow
            // them to the owner.
            Assert.Equal(("kept\n", OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead), (File.ReadAllText(kept), File.GetUnixFileMode(kept)));
            // A link in the log's own place stops the writing and is reported once, while one at
            // the older name causes no error.
            Assert.Equal(linked.Length == 0 ? 1 : 0, Game.ErrorLines.Count(line => line.Contains(LocalAnalytics.FileName, StringComparison.Ordinal)));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void ALineCutShortIsLeftOutAndTheNextOneStartsWhole()
    {
        var path = Path.Combine(Game.DataFolder, LocalAnalytics.FileName);
        StartAnalytics();
        Tracker.LogEvent("first");
        Assert.Equal(["first"], NewEvents());
        // There is no closing quote, brace or line break, as after a crash in the middle of a
        // write.
        File.AppendAllText(path, """{"event":"torn","parame""");

        Assert.Empty(NewEvents());
        Tracker.LogEvent("second");
        Assert.Equal(["second"], NewEvents());
        // The torn piece has to be removed before the next line is added, or the two would join
        // into one unreadable line.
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
            // With room for 5 of 10 bytes the whole batch is dropped, even its first complete
            // line. A torn start such as the t in the second row is removed whether or not the new
            // lines fit.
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
        /// <summary>
        /// Bytes that may still be written. It only falls, so cutting the stream shorter gives no
        /// room back.
        /// </summary>
        private int _room;

        public FillingStream(byte[] held, int room)
        {
            // Goes past the override, so the bytes already held use up none of the room.
            base.Write(held, 0, held.Length);
            _room = room;
        }

        /// <summary>
        /// Writes what fits and then throws: with room for 2, the 4 bytes of a short line leave 2
        /// behind, and the caller has to clean up.
        /// </summary>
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

        /// <summary>
        /// Sends spans through the array overload, so that the same limit holds for both.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);
    }
}
