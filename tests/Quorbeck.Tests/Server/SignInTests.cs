/*
 * Follows the manager from its first use through sign-in, restored sessions, rejected tokens,
 * custom ids, manual set-up and bad settings. The manager is made on the first read of Manager, so
 * preferences, server.json and scripted answers have to be in place before that. Start waits for
 * the log line that ends a successful sign-in; tests where sign-in cannot finish wait for another
 * line. Restart and SignIn clear the recorded requests and log, so Routes shows just what came
 * after them.
 */
using System.Text;
using static Quorbeck.Harness.TestServer;

namespace Quorbeck.Tests.Server;

public sealed class SignInTests : ServerTest
{
    /// <summary>
    /// Read afresh at each use, in the same order as Server.Tokens so that the two pairs can be
    /// compared directly.
    /// </summary>
    private static (string, string) StoredTokens => (Preferences.GetString("nakama.authToken"), Preferences.GetString("nakama.refreshToken"));

    [Fact]
    public void TheFirstStartCreatesAGuestAndPushesTheCountry()
    {
        // Fixes the device id before the manager signs in, because the guest name and the request
        // body expected below depend on it.
        Preferences.SetString("nakama.deviceId", "a-b-c");
        Assert.Null(Manager.GetUserID());
        Start();

        // Sign-in, account read, country push and a second read. Start returns only after that
        // second read finds the country saved.
        Assert.Equal([DeviceSignIn, GetAccount, PutAccount, GetAccount], Routes);
        Assert.Equal(("create=true&username=Guest_900150983c", """{"id":"a-b-c"}"""), (Server.Requests[0].Query, Server.Requests[0].Body));
        Assert.Equal($$"""{"location":"{{Manager.GetCurrentCountryCode()}}","username":"Guest_900150983c"}""", Server.Requests[2].Body);
        Assert.Equal((Me, Me), (Manager.GetUserID(), Preferences.GetString("nakama.user_id")));
        Assert.Equal(Server.Tokens, StoredTokens);
        Assert.False(Manager.SetupSDK());
    }

    /// <summary>
    /// The limit is 24 hours: with 25 left the stored session is reused and only the account is
    /// read, with 23 left a refresh comes first.
    /// </summary>
    [Theory]
    [InlineData(25, new[] { GetAccount })]
    [InlineData(23, new[] { Refresh, GetAccount })]
    public void ALaterStartRestoresTheSessionAndRefreshesItInItsLastDay(int hoursLeft, string[] routes)
    {
        Server.SessionLifetime = TimeSpan.FromHours(hoursLeft);
        SignIn();
        Restart();
        Start();

        Assert.Equal(routes, Routes);
        Assert.Equal(Server.Tokens, StoredTokens);
    }

    [Fact]
    public void ARefusedRefreshSignsTheSameDeviceInAgain()
    {
        Server.SessionLifetime = TimeSpan.FromHours(2);
        // Start is used rather than SignIn, which would clear the very request that the next line
        // keeps.
        Start();
        var first = Server.Requests[0];
        Restart();
        Server.Answer(Refresh, ServerAnswer.Error(401));
        Start();

        Assert.Equal([Refresh, DeviceSignIn, GetAccount], Routes);
        // Compares the whole request, so the second sign-in must carry the same device id and
        // guest name as the first.
        Assert.Equal(first, Server.Requests[1]);
        Assert.Equal(Server.Tokens, StoredTokens);
    }

    [Theory]
    [InlineData("junk")]
    [InlineData("e30.e30.x")]
    public void AnUnreadableTokenIsDroppedForAFreshSignIn(string token)
    {
        // Only the auth token is stored, with no refresh token beside it, so a device sign-in is
        // the one way on.
        Preferences.SetString("nakama.authToken", token);
        Start();

        Assert.Equal(DeviceSignIn, Routes.First());
        Assert.Equal(Server.Tokens, StoredTokens);
    }

    [Fact]
    public void EachLoneRejectionSignsInAgain()
    {
        SignIn();
        for (var round = 0; round < 3; round++)
        {
            // Declared inside the loop so that each round refuses only its own token; the token
            // from the new sign-in passes.
            var revoked = $"Bearer {Server.Tokens.Auth}";
            Server.Intercept = request => request.Authorization == revoked ? ServerAnswer.Error(401) : null;

            // The caller is told of the failure even though the manager then signs in again by
            // itself.
            Assert.False(Succeeds((done, failed) => Manager.UpdateAccount(done, failed).Forget()));
            WaitForLog("Account retrieved");
            Assert.Equal([GetAccount, DeviceSignIn, GetAccount], Routes);
            // Without this the next round's wait would be met at once by this round's log line.
            ForgetHistory();
        }
    }

    [Fact]
    public void ASecondRejectionInARowGivesUpUntilTheNextStart()
    {
        Server.Answer(GetAccount, ServerAnswer.Error(401));
        _ = Manager;
        WaitForLog("no further sign-in");
        Await(Manager.UpdateAccount());
        // Sign-in, refused read, sign-in, refused read, and then the manager gives up. The fifth
        // request is the explicit UpdateAccount, which brings no third sign-in.
        Assert.Equal([DeviceSignIn, GetAccount, DeviceSignIn, GetAccount, GetAccount], Routes);
        Assert.False(Manager.IsReady);

        Restart();
        Server.Intercept = null;
        Start();
        Assert.True(Manager.IsReady);
    }

    [Fact]
    public void AnAccountWithACustomIdWaitsForACallerToSignItIn()
    {
        SignIn();
        Manager.LinkCustom("custom-secret");
        WaitForLog("Account retrieved");
        Restart();
        // Reading Manager makes it, but once a custom id is linked it does not sign in on its own
        // after a restart.
        Assert.False(Manager.IsInitialized);

        Await(Manager.DoAuthenticateCustom(""));
        Assert.Contains("error: [Nakama] Error Authenticating custom: Token is null or empty", Logged);
        Assert.Empty(Routes);

        Await(Manager.ReauthenticateCustom("custom-secret"));
        Assert.Equal("""{"id":"custom-secret"}""", Assert.Single(Server.RequestsTo(CustomSignIn)).Body);
        Assert.Equal(Server.Tokens, StoredTokens);

        // Lets the account read that follows the sign-in finish before the restart.
        WaitForLog("Account retrieved");
        Restart();
        Manager.AuthenticateCustom("custom-secret");
        WaitForLog("Account retrieved");
        // The stored session is restored, so no second custom sign-in is sent.
        Assert.Equal([GetAccount], Routes);
    }

    [Fact]
    public void AManualManagerIsNeutralUntilAScoreSetsItUp()
    {
        // Added before Manager is first read, so that this one becomes the shared instance, as the
        // last assertion checks.
        var manual = SceneLoader.Add(new NakamaManager { IsManualSetup = true });
        Assert.Null(Await(manual.GetLeaderboardMetadata("season")));
        Assert.Equal((null, null), Await(manual.JoinTournament(TournamentType.Weekly)));
        Assert.Equal((null, -1), Await(manual.GetUserDataAsync()));
        Await(manual.PushData(new()));
        // Neither callback may run while the manager is not set up.
        manual.UpdateAvatarAndFrame(1, 1, () => Assert.Fail("succeeded"), () => Assert.Fail("failed"));
        Assert.Equal(3, Logged.Count(line => line == "error: [Nakama] NakamaManager is not available!"));
        // A push that could not be tried uses up no version, unlike one that the server refuses.
        Assert.Equal(0, QBPlayerPrefsDefine.VersionDataSync);
        Assert.Null(manual.Client);

        // The score itself still gets the neutral answer, but the call sets the manager up, and
        // Start then waits for its sign-in.
        Assert.Equal((-1, -1), Await(manual.SubmitBattleOnlineScore(5, "battle")));
        Start();
        Assert.Same(manual, Manager);
    }

    [Fact]
    public void NoSecretReachesTheLogOrLiesReadableOnTheDisk()
    {
        SignIn();
        // The server echoes the query, the authorization, the body and its key, so any message
        // passed on unmasked would show a secret.
        Server.Intercept = request => ServerAnswer.Error(400, $"Cannot serve {request.Query} {request.Authorization} {request.Body} {ServerKey}");
        Manager.LinkGoogle("google-secret");
        WaitForLog("LinkGoogleAsync error");
        Await(Manager.UpdateAccount());
        Await(Manager.ReauthenticateDevice());
        // These two calls throw to their caller, so the text of the exceptions is searched as
        // well.
        Exception[] passedOn =
        [
            Assert.Throws<ServerException>(() => Await(Manager.RefreshSession())),
            Assert.Throws<ServerException>(() => Await(Manager.JoinTournament(TournamentType.Racing))),
        ];
        string[] secrets = [Server.Tokens.Auth, Server.Tokens.Refresh, NakamaManager.GetDeviceId(), "google-secret"];
        Game.Quit();

        var said = string.Join('\n', [.. Game.LogLines, .. Game.ErrorLines, .. passedOn.Select(exception => exception.ToString())]);
        var stored = string.Concat(Directory.GetFiles(Game.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText));
        // Proves that the echo did reach the log in masked form; without it the checks below could
        // pass on a log that says nothing.
        Assert.Contains("Cannot serve http_key=***", said);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, said + stored));
        // The keys are looked for only in what was said, since server.json holds them on disk. The
        // Base64 form is how Basic authentication sends the server key.
        Assert.All([ServerKey, HttpKey, Convert.ToBase64String(Encoding.UTF8.GetBytes(ServerKey + ":"))], key => Assert.DoesNotContain(key, said));
    }

    [Theory]
    [InlineData(ServerKey, "serverKey")]
    [InlineData(HttpKey, "httpKey")]
    public void AWrongKeyIsToldOnceOnStandardErrorWithoutTheKey(string key, string member)
    {
        var path = Path.Combine(Game.DataFolder, "server.json");
        File.WriteAllText(path, File.ReadAllText(path).Replace(key, "wrongkey42"));
        _ = Manager;
        // A wrong server key stops the sign-in itself, while a wrong HTTP key lets it finish, so
        // each case waits for a different line.
        WaitForLog(member == "serverKey" ? "Error authenticating device" : "already saved");
        Await(Manager.ReauthenticateDevice());
        Assert.Null(Await(Manager.GetLeaderboardMetadata("season")));
        Assert.Equal((-1, -1), Await(Manager.SubmitLeaderboardScore(10, 1, "season")));
        Await(Manager.PushData(new()));

        // The calls above meet the wrong key again and again, yet one notice is all that may
        // appear.
        var notice = Assert.Single(Game.ErrorLines);
        Assert.Contains(path, notice);
        Assert.Contains($"\"{member}\"", notice);
        Assert.DoesNotContain("wrongkey42", notice);
        Assert.Equal(member == "httpKey", Manager.IsReady);
    }

    [Theory]
    [InlineData(Refresh, 401)]
    [InlineData(GetAccount, 401)]
    [InlineData(Constants.RPC_GetLeaderboardMetadata, 403)]
    [InlineData(Constants.RPC_GetLeaderboardMetadata, 404)]
    public void OtherRefusalsLeaveStandardErrorAlone(string route, int status)
    {
        Server.SessionLifetime = TimeSpan.FromHours(2);
        SignIn();
        Restart();
        // Refuses just the first request to the route. The count is still zero while that request
        // is being answered, so a repeat passes and Start can come to rest.
        Server.Intercept = request => request.Route == route && Server.RequestsTo(route).Count == 0 ? ServerAnswer.Error(status) : null;
        Start();
        Assert.Null(Await(Manager.GetLeaderboardMetadata("season")));

        // Guards against an empty pass: the refused route must really have been called.
        Assert.Contains(route, Routes);
        Assert.Empty(Game.ErrorLines);
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("")]
    [InlineData("{}")]
    public void AnAccountThatCannotBeReadLeavesTheManagerNotReady(string body)
    {
        Server.Answer(GetAccount, new(body));
        _ = Manager;
        // Start would time out here, because the country check is not reached without a readable
        // account.
        WaitForLog("GetAccountAsync error");

        Assert.Equal((true, false), (Manager.IsInitialized, Manager.IsReady));
    }

    /// <summary>
    /// A missing file or an empty address is a silent offline game; the other settings are reported
    /// in one line.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("""{ "serverUri": "" }""", false)]
    [InlineData("""{ "serverKey": secretkey }""", true)]
    [InlineData("""{ "serverUri": 7 }""", true)]
    [InlineData("[]", true)]
    [InlineData("""{ "serverUri": "not an address" }""", true)]
    [InlineData("""{ "serverUri": "http://game.example/", "serverKey": "secretkey" }""", true)]
    public void WithoutUsableSettingsTheGameIsOffline(string? settings, bool isReported)
    {
        var path = Path.Combine(Game.DataFolder, "server.json");
        // Removes the settings that the harness wrote, so the null case runs with no file at all.
        File.Delete(path);
        if (settings is not null)
        {
            File.WriteAllText(path, settings);
        }

        Manager.UpdateAvatarAndFrame(1, 2);

        Assert.Equal("US", Await(GeoPlugin.GetCountryCode()));
        Assert.Null(Manager.Client);
        Assert.Empty(Logged);
        Assert.Equal(isReported ? 1 : 0, Game.ErrorLines.Count);
        // The report names the file but must not quote its contents, which a JSON parser's message
        // might do.
        Assert.All(Game.ErrorLines, line => Assert.True(line.Contains(path) && !line.Contains("secretkey"), line));
    }
}
