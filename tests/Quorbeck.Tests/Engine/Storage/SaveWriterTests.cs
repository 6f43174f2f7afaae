/*
 * Tests SaveWriter, which takes functions that give a text and writes their results to one file.
 * The disk's failure hook runs inside each write, where it counts writes, slows them or makes them
 * fail, while OnDisk shows what the file holds at that moment.
 */
using System.Globalization;
using System.Text;

namespace Quorbeck.Tests.Engine;

public sealed class SaveWriterTests : IDisposable
{
    private const string Name = "slot";

    private static readonly SaveSettings s_settings = new("a password");

    private readonly FaultyFileSystem _disk = new();
    private readonly GameHarness _game;
    private readonly SaveWriter _writer = new(Name, s_settings);

    public SaveWriterTests() => _game = GameHarness.Bare(new() { FileSystem = _disk });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Texts_are_written_one_at_a_time_in_order_and_the_newest_replaces_those_still_waiting()
    {
        var (inside, mostInside, writes) = (0, 0, 0);
        var seenBefore = new List<int>();
        _disk.Fails = (operation, file) =>
        {
            // The new text goes to slot.new first, so slot still holds the text of the write
            // before, or does not exist, when OnDisk reads it here.
            if (operation == nameof(IFileSystem.Write) && file == Name + ".new")
            {
                mostInside = Math.Max(mostInside, Interlocked.Increment(ref inside));
                seenBefore.Add(OnDisk() is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : 0);
                writes++;
                // A write takes longer than the pauses of 0 to 2 ms between saves, so texts pile
                // up and some must be skipped.
                Thread.Sleep(3);
                Interlocked.Decrement(ref inside);
            }

            return false;
        };

        for (var i = 1; i <= 60; i++)
        {
            var text = i.ToString(CultureInfo.InvariantCulture);
            _writer.Save(() => text);
            Thread.Sleep(i % 3);
        }

        _writer.Flush();
        _game.Step();

        Assert.Equal("60", OnDisk());
        Assert.Equal(1, mostInside);
        Assert.InRange(writes, 2, 59);
        Assert.Equal(seenBefore.Order(), seenBefore);
        // Ascending and without repeats: each write began only after the one before it had reached
        // slot.
        Assert.Equal(seenBefore.Count, seenBefore.Distinct().Count());
    }

    [Fact]
    public void A_text_on_the_disk_is_not_written_again_and_one_that_failed_is()
    {
        var writes = 0;
        var isFull = false;
        _disk.Fails = (operation, _) =>
        {
            var isWrite = operation == nameof(IFileSystem.Write);
            writes += isWrite ? 1 : 0;
            return isWrite && isFull;
        };
        _writer.Save(() => "first");
        _game.Step();
        isFull = true;
        _writer.Save(() => "second");
        _game.Step();
        Assert.Equal(("first", 2), (OnDisk(), writes));

        isFull = false;
        _writer.Save(() => "second");
        _writer.Save(() => "second");
        _game.Step();
        // One write for "first", one failed and one successful for "second"; the repeated "second"
        // adds none.
        Assert.Equal(("second", 3), (OnDisk(), writes));
    }

    private string? OnDisk()
    {
        var path = Path.Combine(_game.DataFolder, Name);
        // Reads with File rather than through the store, so the hook is not asked again and no
        // fallback to a previous copy can hide what slot holds.
        return File.Exists(path) && SaveFormat.Open(File.ReadAllBytes(path), s_settings) is { } values
            ? Encoding.UTF8.GetString(values[SaveStore.DefaultKey])
            : null;
    }
}
