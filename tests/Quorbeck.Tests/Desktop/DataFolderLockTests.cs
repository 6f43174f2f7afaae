using Quorbeck.Desktop;

namespace Quorbeck.Tests.Desktop;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quorbeck-lock-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_second_copy_is_turned_away_until_the_first_lets_go()
    {
        using (DataFolderLock.Take(_folder))
        {
            Assert.Equal($"The game is already running with the saves in {_folder}.", Assert.Throws<DesktopException>(() => DataFolderLock.Take(_folder)).Message);
        }

        using var taken = DataFolderLock.Take(_folder);
        Assert.NotNull(taken);
    }

    [Fact]
    public void A_lock_that_cannot_be_opened_names_its_cause_unless_nothing_could_be_saved_anyway()
    {
        // Whatever stands in the lock's place, the game must not run on saves that another copy may be writing.
        Directory.CreateDirectory(Path.Combine(_folder, "running.lock"));

        var refusal = Assert.Throws<DesktopException>(() => DataFolderLock.Take(_folder)).Message;
        Assert.Equal($"The saves in {_folder} cannot be locked: {Path.Combine(_folder, "running.lock")} is a folder.", refusal);

        // In a folder that cannot be written, as one of another user or on a read-only mount, nothing is locked or saved.
        Assert.Null(DataFolderLock.Take(_folder, canWrite: _ => false));
        Assert.Equal(["running.lock"], Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName));
    }
}
