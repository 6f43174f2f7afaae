/*
 * Launches the full game with settings that point it at a test server, or with none, and checks
 * what the player sees and what reaches the server. Two clocks are involved: the game advances by
 * frames, while server traffic takes real time, so whatever depends on an answer is awaited with
 * WaitInRealTime. The server's settings are written through PrepareData, before the game starts.
 */
namespace Quorbeck.Tests.Server;

/// <summary>The whole game, from its launch, against a server.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly TestServer _server = new();

    /// <summary>
    /// Also runs after the "down" case has disposed of the server itself, so TestServer must accept
    /// a second Dispose.
    /// </summary>
    public void Dispose() => _server.Dispose();

    [Fact]
    public void TheSettingsShowTheIdOfASignedInPlayerAndAnAvatarChangeArrives()
    {
        using var game = GameHarness.Launch(new() { PrepareData = _server.WriteSettings });
        game.ReachHomeWithTutorialsDone();
        game.WaitInRealTime(() => NakamaManager.Instance.IsReady);
        game.TapWhenReady("gear");
        game.TapWhenReady("copy");
        Assert.True(game.Shows("ID: 5e90c3d41b68"));
        Assert.Equal(TestServer.UserId, game.Host.ClipboardText);

        game.TapWhenReady("close");
        game.OpenPlayerCard();
        game.Tap("Avatar 3");
        game.Tap("Save");
        // Each save sends both ids: the untouched frame goes along as 0 here, and the second save
        // below keeps avatar 3.
        game.WaitInRealTime(() => _server.Metadata == """{"avatar_id":"3","frame_id":"0"}""");

        game.Tap("Frame tab");
        game.TapWhenReady("Frame 1");
        game.Tap("Save");
        game.WaitInRealTime(() => _server.Metadata == """{"avatar_id":"3","frame_id":"1"}""");
        // The server has the change before the client does, so this waits until the game has
        // loaded it back.
        game.WaitInRealTime(() => NakamaManager.Instance.GetUserMetadata().GetValueOrDefault("frame_id") == "1");
    }

    [Fact]
    public void WithoutAServerTheSettingsHaveNoIdLine()
    {
        using var game = GameHarness.Launch();
        game.ReachHomeWithTutorialsDone();
        game.TapWhenReady("gear");
        game.Run(1);

        // Shows that the settings did open; otherwise the missing ID line would prove nothing.
        Assert.True(game.Shows("Music"));
        Assert.False(game.Shows("ID: ") || game.Shows("offline"));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("[Nakama]"));
    }

    [Theory]
    [InlineData("down")]
    [InlineData("silent")]
    [InlineData("garbage")]
    public void ABadServerDoesNotDelayTheHomeScreen(string trouble)
    {
        // The launch without a server sets the measure. It is counted in frames, not seconds, so
        // the speed of the machine does not matter.
        var offline = FramesToHome(GameHarness.Launch());
        _server.Intercept = _ => trouble == "silent" ? ServerAnswer.Silence : ServerAnswer.Garbage;
        if (trouble == "down")
        {
            _server.Dispose();
        }

        using var game = GameHarness.Launch(new() { PrepareData = _server.WriteSettings });
        Assert.Equal(offline, FramesToHome(game));

        // A frame that waited for the silent server would have sat out the client's whole time limit, and the sign-in
        // would have given up before the home screen came.
        Assert.DoesNotContain(game.LogLines, line => trouble == "silent" && line.Contains("Error authenticating"));
        // Makes sure the trouble was really met: a silent server must at least have received a
        // request, and in the other cases the sign-in must have failed.
        game.WaitInRealTime(() => trouble == "silent" ? _server.Requests.Count > 0 : game.LogLines.Any(line => line.Contains("Error authenticating")));
        Assert.Null(NakamaManager.Instance.GetUserID());
        Assert.Empty(game.ErrorLines);
    }

    private static long FramesToHome(GameHarness game)
    {
        game.ReachHome();
        return Time.Frame;
    }
}
