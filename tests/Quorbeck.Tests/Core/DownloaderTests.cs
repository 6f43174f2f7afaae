/*
 * Downloads files and profile pictures over real HTTP from a local server into the game's data
 * folder. The constructor wakes analytics, whose events show which path a download took, and makes
 * the local server the only address. Since the sockets run in real time, Download waits on the
 * real clock for an outcome and then runs the game a little longer to catch a second one. The
 * server's request list shows what was asked for and what was answered from memory or disk.
 */
using System.Text;

namespace Quorbeck.Tests.Core;

public sealed class DownloaderTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Bare(new() { Services = services => services.Http = new SystemHttpClient() });
    private readonly LoopbackFileServer _server = new();

    public DownloaderTests()
    {
        _game.WakeAnalytics();
        StorageManager.Instance.SetupURLBackup([_server.Url]);
    }

    public void Dispose()
    {
        _server.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void A_file_arrives_plain_or_encrypted_with_its_progress()
    {
        var shares = new List<float>();

        Assert.True(Download("songs/plain.txt", progress: shares.Add));
        Assert.True(Download("secret.txt", encrypted: true));

        Assert.Equal(_server.Body, File.ReadAllBytes(Path.Combine(_game.DataFolder, "songs/plain.txt")));
        Assert.Equal(Encoding.UTF8.GetString(_server.Body), SaveStore.LoadText("secret.txt", QBGameConfig.SaveSetting).Value);
        // Progress must never fall, and the last report must be exactly 1.
        Assert.Equal(shares.Order(), shares);
        Assert.Equal(1, shares[^1]);
    }

    [Fact]
    public void Each_backup_address_gets_the_original_name()
    {
        // The first address refuses the connection, the second breaks off half way and the third
        // works. An objectstorage address takes the name escaped, as songs%2Fa.ogg?alt=media,
        // while the plain one takes songs/a.ogg. Each must start from the original name, or the
        // escaping would carry over to the next.
        string[] urls = [$"{LoopbackFileServer.DeadUrl()}/objectstorage", $"{_server.Url}/objectstorage-cut", $"{_server.Url}/plain"];
        StorageManager.Instance.SetupURLBackup(urls);

        Assert.True(Download("songs/a.ogg"));

        Assert.Equal(["/objectstorage-cut/songs%2Fa.ogg?alt=media", "/plain/songs/a.ogg"], _server.Requests);
        Assert.Equal(
            [$"download_file_backup_url_start {urls[1]}", $"download_file_backup_url_start {urls[2]}", $"download_file_backup_url_success {urls[2]}"],
            _game.EventsWith("download"));
    }

    /// <summary>
    /// The number is how many requests reach the server. Only a broken transfer moves on to the
    /// second address; a 404, a stall or a target that cannot be written ends after one. Names that
    /// lead out of the data folder are refused before anything is asked.
    /// </summary>
    [Theory]
    [InlineData("missing", 1)]
    [InlineData("cut", 2)]
    [InlineData("stall", 1)]
    [InlineData("folder", 1)]
    [InlineData("../escaped", 0)]
    [InlineData("/escaped", 0)]
    public void A_download_that_goes_wrong_fails_once_and_leaves_no_file(string name, int requests)
    {
        if (name == "stall")
        {
            PlatformServices.Current.Http = new SystemHttpClient { SilenceTimeout = TimeSpan.FromSeconds(1) };
        }

        // A directory already stands where the file "folder" would have to go.
        Directory.CreateDirectory(Path.Combine(_game.DataFolder, "folder"));
        // The same server is listed twice, so a second attempt would show in the request count.
        StorageManager.Instance.SetupURLBackup([_server.Url, _server.Url]);

        Assert.False(Download(name));

        Assert.Equal(requests, _server.Requests.Count);
        Assert.False(File.Exists(Path.Combine(_game.DataFolder, name)));
    }

    [Theory]
    [InlineData("stall")]
    [InlineData("quick")]
    public void A_cancel_ends_the_download_as_one_failure(string name)
    {
        var posts = 0;
        EventDispatcher.Instance.RegisterListener(QBEventID.DownloadSongFailed, _ => posts++);

        // Cancelling from the progress callback makes sure that the transfer has already begun.
        Assert.False(Download(name, progress: _ => StorageManager.Instance.CancelDownloadFile()));

        Assert.Equal(1, posts);
        Assert.Equal([$"download_file_cancel {name}"], _game.EventsWith("download"));
    }

    [Fact]
    public void Without_a_network_nothing_is_asked_for()
    {
        PlatformServices.Current.Network = new FixedNetwork(NetworkReachability.NotReachable);

        Assert.False(Download("a"));

        Assert.Empty(_server.Requests);
        Assert.Equal(["download_file_no_network"], _game.EventsWith("download"));
    }

    [Fact]
    public void A_profile_picture_is_fetched_once_and_a_hostile_id_never()
    {
        using var picture = new Texture(3, 2);
        _server.Body = picture.EncodePng();
        QBGameConfig.Instance.Settings = QBGameConfig.Instance.Settings with { ProfilePictureUrl = $"{_server.Url}/" };
        var handed = new List<string>();
        void Ask(string id) => TextureLoaderManager.Instance.DownloadAvatar(id, (texture, user) => handed.Add($"{user} {texture.Width}"));

        // This id is refused without a request or a callback, so it appears in neither list below.
        Ask("../../user_data");
        Ask("42");
        Ask("42");
        _game.WaitInRealTime(() => handed.Count > 0);
        _game.Run(0.5f);
        // On a busy machine the picture may land before the second ask, which is then answered from memory.
        var beforeRestart = handed.Count;
        // The restart drops the pictures held in memory. The next ask is answered at once from the
        // saved file, and the server still counts one request.
        _game.Restart();
        Ask("42");

        Assert.InRange(beforeRestart, 1, 2);
        Assert.Equal(Enumerable.Repeat("42 3", beforeRestart + 1), handed);
        Assert.Equal(["/42/picture?type=large"], _server.Requests);
    }

    [Fact]
    public void A_saved_profile_picture_that_does_not_decode_is_set_aside_for_its_previous_copy()
    {
        using var picture = new Texture(3, 2);
        SaveStore.SaveBytes("Avatar/42.png", picture.EncodePng(), QBGameConfig.SaveSetting);
        // The second save turns the good picture into the previous copy, which is what the loader
        // has to fall back on.
        SaveStore.SaveBytes("Avatar/42.png", "no picture"u8.ToArray(), QBGameConfig.SaveSetting);
        var handed = new List<string>();

        TextureLoaderManager.Instance.DownloadAvatar("42", (texture, user) => handed.Add($"{user} {texture.Width}"));

        Assert.Equal(["42 3"], handed);
        Assert.Empty(_server.Requests);
        // The undecodable file is kept under a new name and not deleted.
        Assert.Single(Directory.GetFiles(Path.Combine(_game.DataFolder, "Avatar"), "42.png.damaged-*"));
    }

    /// <summary>The download's outcome, of which there must be exactly one.</summary>
    private bool Download(string name, bool encrypted = false, Action<float>? progress = null)
    {
        var outcomes = new List<bool>();
        StorageManager.Instance.DownloadFile(name, encrypted, () => outcomes.Add(true), () => outcomes.Add(false), progress);
        _game.WaitInRealTime(() => outcomes.Count > 0);
        // Half a second more lets a wrong second outcome arrive, which Assert.Single would then
        // reject.
        _game.Run(0.5f);
        return Assert.Single(outcomes);
    }
}
