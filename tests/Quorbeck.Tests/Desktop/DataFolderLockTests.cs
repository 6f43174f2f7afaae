using System.Diagnostics;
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

    /// <summary>
    /// A pipe in the lock's place would hold the start for ever, deaf even to a request to end, and a link could make or
    /// lock a file outside the data folder: each is named, as a folder is. Pipes have no name to open on Windows.
    /// </summary>
    [Fact]
    public void A_pipe_or_a_link_in_the_locks_place_is_named_and_neither_waited_on_nor_followed()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var outside = Directory.CreateTempSubdirectory("quorbeck-outside-").FullName;
        try
        {
            var lockPath = Path.Combine(_folder, "running.lock");
            var kept = Path.Combine(outside, "kept");
            File.WriteAllText(kept, "kept");
            Action[] plants =
            [
                () => Process.Start("mkfifo", [lockPath]).WaitForExit(),
                () => File.CreateSymbolicLink(lockPath, Path.Combine(outside, "made")),
                () => File.CreateSymbolicLink(lockPath, kept),
            ];
            foreach (var plant in plants)
            {
                plant();
                string? refusal = null;
                var start = new Thread(() => refusal = Refusal()) { IsBackground = true };
                start.Start();
                if (!start.Join(TimeSpan.FromSeconds(20)))
                {
                    // Whatever waits for a writer is let go, so that the run can end.
                    new FileStream(lockPath, FileMode.Open, FileAccess.Write).Dispose();
                    start.Join();
                    Assert.Fail("The start waited on a pipe.");
                }

                Assert.Equal($"The saves in {_folder} cannot be locked: {lockPath} is not a plain file.", refusal);
                File.Delete(lockPath);
            }

            Assert.Equal(["kept"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
            Assert.Equal("kept", File.ReadAllText(kept));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    private string Refusal()
    {
        try
        {
            DataFolderLock.Take(_folder)?.Dispose();
            return "taken";
        }
        catch (DesktopException exception)
        {
            return exception.Message;
        }
    }
}
