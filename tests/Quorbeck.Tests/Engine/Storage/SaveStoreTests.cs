/*
 * Exercises SaveStore on the data folder of a bare game whose disk can be told to fail. Most tests
 * save two texts, so that the file holds the second and its previous copy the first, then harm the
 * file or the disk and check which text a load gives and with what status. Harm is done with File
 * directly, which bypasses both the store and the failure hook. The hook also serves to count the
 * operations of a save and to photograph the folder between them.
 */
namespace Quorbeck.Tests.Engine;

public sealed class SaveStoreTests : IDisposable
{
    private const string Name = "slot";

    private static readonly SaveSettings s_settings = new("a password");

    private readonly FaultyFileSystem _disk = new();
    private readonly GameHarness _game;

    public SaveStoreTests() => _game = GameHarness.Bare(new() { FileSystem = _disk });

    private string FilePath => Path.Combine(_game.DataFolder, Name);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ValuesComeBackByKeyUntilTheFileIsDeleted()
    {
        Assert.Equal(new(LoadStatus.Missing, null), Load());
        Save("old", "robe à fleurs");
        // The picture goes into the same file under its own key, and the text saved before it must
        // survive that rewrite.
        SaveStore.SaveBytes(Name, [0, 255, 7], s_settings, key: "picture");
        _game.Restart();

        Assert.Equal(new(LoadStatus.Loaded, "robe à fleurs"), Load());
        Assert.Equal([0, 255, 7], SaveStore.LoadBytes(Name, s_settings, "picture").Value);
        Assert.Equal(LoadStatus.Missing, SaveStore.LoadText(Name, s_settings, "other").Status);

        SaveStore.Delete(Name);
        Assert.False(SaveStore.Exists(Name));
        Assert.Equal(new(LoadStatus.Missing, null), Load());
    }

    [Fact]
    public void AFileIsPrivateAndNeverTheSameTwice()
    {
        // Saving one text twice gives the file and its previous copy equal contents, so any
        // difference between their bytes comes from the sealing alone.
        Save("a secret token", "a secret token");

        var bytes = File.ReadAllBytes(FilePath);
        Assert.Equal(-1, bytes.AsSpan().IndexOf("secret"u8));
        Assert.NotEqual(File.ReadAllBytes(FilePath + ".previous"), bytes);
        Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(FilePath) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        // With the wrong password neither copy opens, so there is nothing to recover and the value
        // is null.
        Assert.Equal(new(LoadStatus.Damaged, null), SaveStore.LoadText(Name, new SaveSettings("another password")));
    }

    [Fact]
    public void TheDataFolderIsClosedToOthersWhetherItIsNewOrNot()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // Others may read and enter this folder at first, so the call has to tighten the rights of
        // a folder that exists. The fresh one lacks its parent too, which must be made on the way.
        var open = Directory.CreateDirectory(Path.Combine(_game.DataFolder, "open"), (UnixFileMode)0b111_101_101).FullName;
        var fresh = Path.Combine(_game.DataFolder, "new", "inner");
        DiskFileSystem.MakePrivateFolder(open);
        DiskFileSystem.MakePrivateFolder(fresh);

        foreach (var folder in new[] { open, fresh })
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void WhicheverOperationOfASaveFailsTheNewestGoodValueSurvives(bool failsForGood, bool startsDamaged)
    {
        // Each round fails one operation later than the last: the first, then the second, and so
        // on, until a save finishes before its failure is due.
        for (var failing = 1; ; failing++)
        {
            Save("first", "second");
            if (startsDamaged)
            {
                File.WriteAllText(FilePath, "rubbish");
            }

            var operations = 0;
            // With failing at 2, the first operation passes and the second fails; the third passes
            // again unless failsForGood is set. A failing write also leaves half of its bytes
            // behind.
            _disk.Fails = (_, _) => ++operations == failing || (failsForGood && operations > failing);
            var isSaved = SaveStore.SaveText(Name, "third", s_settings);
            _disk.Fails = (_, _) => false;
            _game.Restart();

            // A save that reports success must hold. Otherwise the value before it counts, which
            // is "first" where the file was overwritten with rubbish and only the previous copy is
            // good.
            Assert.Equal(isSaved ? "third" : startsDamaged ? "first" : "second", Load().Value);
            if (operations < failing)
            {
                // Fewer operations than failing means that nothing failed this time, so the save
                // must have succeeded. Ending only after round 4 proves that a save has at least
                // four operations to fail, and that the loop did not pass by testing nothing.
                Assert.True(isSaved && failing > 4);
                return;
            }
        }
    }

    [Fact]
    public void EveryCutAndEveryFlippedByteFallsBackToThePreviousCopy()
    {
        Save("first", "second");
        var good = File.ReadAllBytes(FilePath);
        // Lengths run from 0, an empty file, to one byte short of the whole.
        var cuts = Enumerable.Range(0, good.Length).Select(length => good[..length]);
        // Each variant differs from the good file in the lowest bit of a single byte, so a file of
        // n bytes gives n cuts and n flips.
        var flips = Enumerable.Range(0, good.Length).Select(at => good.Select((value, i) => (byte)(i == at ? value ^ 1 : value)).ToArray());

        foreach (var (i, damaged) in cuts.Concat(flips).Index())
        {
            File.WriteAllBytes(FilePath, damaged);
            Assert.Equal(new(LoadStatus.Recovered, "first"), Load());
            // Every damaged file is kept byte for byte under the next free number, so the case at
            // index 0 becomes damaged-1 and none overwrites an earlier one.
            Assert.Equal(damaged, File.ReadAllBytes($"{FilePath}.damaged-{i + 1}"));
        }
    }

    [Fact]
    public void AKillBetweenAnyTwoStepsOfASaveLeavesTheFileInPlace()
    {
        Save("first", "second");
        var kills = new List<Dictionary<string, byte[]>>();
        // The hook fails nothing here: it records the folder each time an operation asks. A write
        // asks after its first half is on the disk, so these snapshots include half-written files.
        _disk.Fails = (_, _) =>
        {
            kills.Add(Directory.GetFiles(_game.DataFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes));
            return false;
        };
        Save("third");
        _disk.Fails = (_, _) => false;

        // Guards against a hook that was hardly called, which would leave the loop below with
        // little to check.
        Assert.InRange(kills.Count, 4, 10);
        foreach (var files in kills)
        {
            KillPointFileSystem.Restore(_game.DataFolder, files);
            Assert.True(File.Exists(FilePath), $"A kill left only {string.Join(", ", files.Keys)}.");
            // The status must be Loaded, not Recovered: at no step may the file itself be absent
            // or half written, even though a previous copy could stand in for it.
            Assert.Contains(Load(), new LoadResult<string>[] { new(LoadStatus.Loaded, "second"), new(LoadStatus.Loaded, "third") });
        }
    }

    // Bodies that decrypt with the right password yet do not hold whole keys and values: each is damage, and loading goes
    // on from the copy before it.
    [Theory]
    [InlineData("a negative value length", "064d7944617461 ffffffff 00")]
    [InlineData("a key cut short", "064d7944")]
    [InlineData("a value length past the end", "064d7944617461 ffffff7f 7b7d")]
    [InlineData("a key length that never ends", "ffffffffff7f")]
    [InlineData("a value length cut short", "064d7944617461 0100")]
    [InlineData("a key that is no UTF-8", "02c328 00000000")]
    public void ABodyThatDoesNotHoldWholeValuesIsDamage(string fault, string body)
    {
        Save("first", "second");
        // The spaces only part the fields for the reader and are dropped before the hex is
        // converted.
        var damaged = SaveFormat.SealBody(Convert.FromHexString(body.Replace(" ", "", StringComparison.Ordinal)), s_settings);
        File.WriteAllBytes(FilePath, damaged);

        Assert.True(new LoadResult<string>(LoadStatus.Recovered, "first") == Load(), fault);
        Assert.Equal(damaged, File.ReadAllBytes(FilePath + ".damaged-1"));
        // Damage that has been set aside must not block the next save.
        Save("third");
        Assert.Equal(new(LoadStatus.Loaded, "third"), Load());
    }

    [Fact]
    public void ACopyWithoutTheValueThatItsPreviousCopyHoldsIsDamage()
    {
        Save("first");
        SaveStore.SaveBytes(Name, [7], s_settings, key: "picture");
        // A properly sealed file that holds the picture but not the text. Only the comparison with
        // the previous copy, which has "first", shows that something was lost.
        var lacking = SaveFormat.Seal(new() { ["picture"] = [7] }, s_settings);
        File.WriteAllBytes(FilePath, lacking);

        Assert.Equal(new(LoadStatus.Recovered, "first"), Load());
        Save("second");
        _game.Restart();
        Assert.Equal(new(LoadStatus.Loaded, "second"), Load());
        // The previous copy is read as a file of its own. It still holds "first", so the save of
        // "second" did not push the lacking file into its place.
        Assert.Equal(new(LoadStatus.Loaded, "first"), SaveStore.LoadText(Name + ".previous", s_settings));
        Assert.Equal(lacking, File.ReadAllBytes(FilePath + ".damaged-1"));

        // Neither copy had it: the value was never saved, and nothing is set aside.
        Assert.Equal(LoadStatus.Missing, SaveStore.LoadText(Name, s_settings, "other").Status);
        Assert.Single(Directory.GetFiles(_game.DataFolder, "*.damaged-*"));
    }

    [Fact]
    public void ATextThatTheCallerCannotReadCountsAsDamage()
    {
        Save("first", "second");

        // The refusal of "second" sends the load on to the previous copy; the next call refuses
        // that one as well and has nothing left.
        Assert.Equal(new(LoadStatus.Recovered, "first"), SaveStore.LoadText(Name, s_settings, accepts: text => text != "second"));
        Assert.Equal(new(LoadStatus.Damaged, null), SaveStore.LoadText(Name, s_settings, accepts: _ => false));
        Save("fresh");
        // One file for each refused text, "second" and "first"; the save of "fresh" adds none.
        Assert.Equal(2, Directory.GetFiles(_game.DataFolder, "*.damaged-*").Length);
    }

    [Fact]
    public void AFileThatCouldNotBeOpenedIsNotReplacedOnceItOpensAgain()
    {
        Save("first", "second");
        // Only the file itself fails. Its previous copy has another name and can still be read,
        // which is where "first" comes from.
        _disk.Fails = (_, file) => file == Name;
        Assert.Equal(new(LoadStatus.Unavailable, "first"), Load());

        _disk.Fails = (_, _) => false;
        // After an Unavailable load the caller knows only the older text, so saving and deleting
        // are refused, or "second" would be lost. The successful load below lifts the refusal, and
        // only then does a save work.
        Assert.False(SaveStore.SaveText(Name, "stand-in", s_settings));
        Assert.False(SaveStore.Delete(Name));
        Assert.Equal(new(LoadStatus.Loaded, "second"), Load());
        Save("third");
    }

    [Fact]
    public void AFullDiskIsReportedOnceAndPreferencesAreWrittenWhenThereIsRoomAgain()
    {
        var reports = 0;
        DataFiles.CannotSave += () => reports++;
        _disk.Fails = (operation, _) => operation == nameof(IFileSystem.Write);

        Assert.False(SaveStore.SaveText(Name, "first", s_settings));
        Assert.False(DataFiles.Write("photos/one.jpg", [1, 2]));
        Preferences.SetInt("count", 3);
        _game.Run(2);

        Assert.Equal(1, reports);
        Assert.Contains("cannot save", Assert.Single(_game.ErrorLines));
        // The half-written files of the failed writes must be cleaned up too, in subfolders as
        // well.
        Assert.Empty(Directory.GetFiles(_game.DataFolder, "*", SearchOption.AllDirectories));

        _disk.Fails = (_, _) => false;
        // The count exists only in memory at this point, so room has to be back before the restart
        // for it to be written.
        _game.Restart();
        Assert.Equal(3, Preferences.GetInt("count"));
    }

    [Fact]
    public void ANameCannotLeaveTheDataFolder()
    {
        // The sibling folder begins with the data folder's own path, so a bare comparison of
        // prefixes would let it through. A path that turns back but ends inside, such as
        // a/../slot, is allowed.
        string[] outside = ["", ".", "..", "../slot", "a/../../slot", "a/", "a\0b", _game.DataFolder + "-sibling/slot", Path.GetTempPath() + "slot"];

        Assert.All(outside, name => Assert.Throws<ArgumentException>(() => SaveStore.SaveText(name, "text", s_settings)));
        Assert.Equal(FilePath, DataFiles.Resolve("a/../slot"));
        Assert.Equal(FilePath, DataFiles.Resolve(FilePath));
    }

    private static LoadResult<string> Load() => SaveStore.LoadText(Name, s_settings);

    /// <summary>
    /// Every save must succeed, so after two texts the file holds the last and the previous copy
    /// the one before it.
    /// </summary>
    private static void Save(params string[] texts) => Assert.All(texts, text => Assert.True(SaveStore.SaveText(Name, text, s_settings)));
}
