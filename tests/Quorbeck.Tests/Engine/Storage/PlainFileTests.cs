namespace Quorbeck.Tests.Engine;

/// <summary>What stands in a file's place is opened only when it is a plain file, and nothing is done through a link.</summary>
public sealed class PlainFileTests : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode ReadByAll = OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    private readonly string _folder = Directory.CreateTempSubdirectory("quorbeck-plain-").FullName;
    private readonly string _outside = Directory.CreateTempSubdirectory("quorbeck-outside-").FullName;

    public void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        Directory.Delete(_outside, recursive: true);
    }

    /// <summary>Pipes have no name to open on Windows, and links there want rights of their own.</summary>
    [Fact]
    public void OnlyAPlainFileIsOpenedOrChangedAndNothingIsMadeOrChangedThroughALink()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var secret = Path.Combine(_outside, "secret");
        File.WriteAllText(secret, "kept");
        File.SetUnixFileMode(secret, ReadByAll);
        File.WriteAllText(Path.Combine(_folder, "plain"), "one");
        File.WriteAllText(Path.Combine(_folder, "empty"), "");
        File.SetUnixFileMode(Path.Combine(_folder, "plain"), ReadByAll);
        File.CreateSymbolicLink(Path.Combine(_folder, "link"), secret);
        File.CreateSymbolicLink(Path.Combine(_folder, "dangling link"), Path.Combine(_outside, "made"));
        Directory.CreateDirectory(Path.Combine(_folder, "folder"));
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [Path.Combine(_folder, "pipe")]))
        {
            mkfifo.WaitForExit();
        }

        foreach (var (name, isPlain) in new[] { ("plain", true), ("empty", true), ("link", false), ("dangling link", false), ("folder", false), ("pipe", false) })
        {
            var path = Path.Combine(_folder, name);
            Assert.True(isPlain == PlainFile.IsPlain(path), name);
            using (var read = PlainFile.OpenRead(path))
            {
                Assert.True(isPlain == read is not null, name);
            }

            PlainFile.SetRights(path, OwnerOnly);
            if (isPlain)
            {
                using var written = PlainFile.OpenOrCreate(path, OwnerOnly);
                written.Seek(0, SeekOrigin.End);
                written.Write("two"u8);
            }
            else
            {
                Assert.Throws<IOException>(() => PlainFile.OpenOrCreate(path, OwnerOnly).Dispose());
            }
        }

        using (PlainFile.OpenOrCreate(Path.Combine(_folder, "new"), OwnerOnly))
        {
        }

        Assert.Equal(("onetwo", OwnerOnly, OwnerOnly), (File.ReadAllText(Path.Combine(_folder, "plain")), File.GetUnixFileMode(Path.Combine(_folder, "plain")), File.GetUnixFileMode(Path.Combine(_folder, "new"))));
        Assert.Equal(("kept", ReadByAll), (File.ReadAllText(secret), File.GetUnixFileMode(secret)));
        Assert.False(File.Exists(Path.Combine(_outside, "made")));
        Assert.Null(PlainFile.OpenRead(Path.Combine(_folder, "missing")));
    }

    /// <summary>
    /// A pipe in the place of a save, of the kept configuration or of the settings would hold a launch until something
    /// wrote to it, and links in the places of the server settings and the crash log lead out of the data folder: the
    /// game reaches home past all of them, sets the saves' pipes aside as damaged files are, names the settings that it
    /// leaves unread, and writes nothing through a link.
    /// </summary>
    [Fact]
    public void NoPipeOrLinkInTheDataFolderKeepsTheGameFromHome()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        string[] pipes = [GameDataFilePath.USER_DATA, "preferences", GameDataFilePath.REMOTE_CONFIG_PATH, LocalRemoteConfig.FileName];
        var server = Path.Combine(_outside, ConnectionConfigurations.FileName);
        File.WriteAllText(server, """{ "serverUri": "https://game.example", "serverKey": "key", "httpKey": "key" }""");
        var (errors, setAside) = (new List<string>(), new List<string>());
        var launch = new Thread(() =>
        {
            using var game = GameHarness.Launch(new()
            {
                PrepareData = folder =>
                {
                    using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [.. pipes.Select(pipe => Path.Combine(folder, pipe))]))
                    {
                        mkfifo.WaitForExit();
                    }

                    File.CreateSymbolicLink(Path.Combine(folder, ConnectionConfigurations.FileName), server);
                    File.CreateSymbolicLink(Path.Combine(folder, CrashLog.FileName), server);
                },
            });
            game.ReachHomeWithTutorialsDone();
            game.Run(3);
            game.CollectUncaught(() => Log.Exception(new InvalidOperationException("torn hem")));
            errors.AddRange(game.ErrorLines);
            setAside.AddRange(Directory.GetFiles(game.DataFolder, "*.damaged-1").Select(path => Path.GetFileName(path)).Order(StringComparer.Ordinal));
        })
        {
            // One that waits on a pipe for ever must not keep the test run from ending.
            IsBackground = true,
        };
        launch.Start();
        Assert.True(launch.Join(TimeSpan.FromSeconds(60)), "The launch waited on a pipe.");

        Assert.Equal([GameDataFilePath.REMOTE_CONFIG_PATH + ".damaged-1", "preferences.damaged-1", GameDataFilePath.USER_DATA + ".damaged-1"], setAside);
        Assert.Contains(errors, line => line.Contains(LocalRemoteConfig.FileName, StringComparison.Ordinal));
        Assert.Contains(errors, line => line.Contains(ConnectionConfigurations.FileName, StringComparison.Ordinal));
        Assert.DoesNotContain("torn hem", File.ReadAllText(server), StringComparison.Ordinal);
    }
}
