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
}
