/*
 * Covers replies to a refresh or an account read that arrive as successes but hold nothing usable,
 * and refusals that must not be mistaken for one another. Each test signs in through the base
 * class, scripts an answer for one route while the other routes answer as usual, and then compares
 * the requests sent, the manager's session and the tokens in Preferences. A scripted answer stands
 * until another replaces it or Intercept is set to null, so its place between SignIn, Restart and
 * Start decides which request meets it.
 */
using static Quorbeck.Harness.TestServer;

namespace Quorbeck.Tests.Server;

/// <summary>Replies that say success but hold no session the game can use.</summary>
public sealed class SessionReplyTests : ServerTest
{
    /// <summary>
    /// These are valid JSON, so the fault has to be found in the content: no token, an unrelated
    /// member, an empty token, and one that is not a JWT.
    /// </summary>
    public static TheoryData<string> Sessionless => ["{}", """{"user":5}""", """{"token":""}""", """{"token":"not-a-token"}"""];

    [Theory]
    [MemberData(nameof(Sessionless))]
    public void ARefreshWithoutASessionSignsInAgain(string body)
    {
        // Two hours fall within a session's last day, so the restart tries a refresh instead of
        // reusing the stored session.
        Server.SessionLifetime = TimeSpan.FromHours(2);
        SignIn();
        Restart();
        Server.Answer(Refresh, new(body));
        Start();

        // The order shows that the refresh was tried first and the device sign-in made up for it.
        Assert.Equal([Refresh, DeviceSignIn, GetAccount], Routes.Take(3));
        Assert.True(Manager.IsReady);
        Assert.Equal(Server.Tokens, (Preferences.GetString("nakama.authToken"), Preferences.GetString("nakama.refreshToken")));
        Assert.True(Succeeds((done, failed) => Manager.UpdateAvatarAndFrame(5, 2, done, failed)));
    }

    [Theory]
    [MemberData(nameof(Sessionless))]
    public void ARenewalWithoutASessionKeepsTheOneThatWorks(string body)
    {
        // So short that the client renews the session before each call that goes by it.
        Server.SessionLifetime = TimeSpan.FromMinutes(2);
        SignIn();
        var working = Manager.Session!.AuthToken;
        Server.Answer(Refresh, new(body));

        // The outcome of these two calls does not matter here, though Succeeds still insists that
        // exactly one callback runs.
        Succeeds((done, failed) => Manager.UpdateAvatarAndFrame(5, 2, done, failed));
        Succeeds((done, failed) => Manager.UpdateUsername("Anna", done, failed));
        Await(Manager.UpdateAccount());

        // The token must survive both in memory and in Preferences, or the next launch would start
        // from a broken session.
        Assert.Equal(working, Manager.Session!.AuthToken);
        Assert.Equal(working, Preferences.GetString("nakama.authToken"));
        // Lifts the scripted refresh answer. The kept session must still be good enough to renew
        // and carry a call.
        Server.Intercept = null;
        Assert.True(Succeeds((done, failed) => Manager.UpdateAvatarAndFrame(5, 3, done, failed)));
    }

    [Fact]
    public void ARenewalThatNamesNoRefreshTokenLeavesTheStandingOneInForce()
    {
        Server.SessionLifetime = TimeSpan.FromHours(2);
        SignIn();
        var standing = Server.Tokens.Refresh;
        Server.RenewsRefreshToken = false;
        Restart();
        Start();
        Assert.Equal([Refresh, GetAccount], Routes.Take(2));
        Assert.Equal((standing, standing), (Manager.Session!.RefreshToken, Preferences.GetString("nakama.refreshToken")));

        // The next launch renews with it again, rather than signing in afresh, and so does the client before each call
        // that goes by a session this short.
        Server.SessionLifetime = TimeSpan.FromMinutes(2);
        Restart();
        Start();
        Assert.True(Succeeds((done, failed) => Manager.UpdateUsername("Anna", done, failed)));
        Assert.True(Succeeds((done, failed) => Manager.UpdateUsername("Bert", done, failed)));
        Assert.DoesNotContain(DeviceSignIn, Routes);
        // The launch accounts for one renewal and the two username calls bring more, so at least
        // three have used the same token.
        Assert.True(Server.RequestsTo(Refresh).Count > 2);
        Assert.All(Server.RequestsTo(Refresh), renewal => Assert.Contains(standing, renewal.Body));
        Assert.Equal(standing, Preferences.GetString("nakama.refreshToken"));
    }

    [Fact]
    public void AnAccountOfAnotherPlayerIsNotTaken()
    {
        SignIn();
        var other = new ServerAnswer("""{"user":{"id":"0d9e8f7a-1111-2222-3333-444455556666","username":"someone"}}""");
        Server.Answer(GetAccount, other);

        // An account with a foreign id counts as a failed update, and the calls below show that
        // neither the id in memory nor the stored one moved.
        Assert.False(Succeeds((done, failed) => Manager.UpdateAccount(done, failed).Forget()));
        Manager.UpdateMetaDataField("motto", "hi");
        WaitForLog("RPC_UpdateUserMetaDataField success");

        Assert.Equal((Me, Me), (Manager.GetUserID(), Preferences.GetString("nakama.user_id")));
        Assert.Contains($$"""{"user_id":"{{Me}}",""", PayloadOf(Constants.RPC_UpdateUserMetaDataField));

        // The player's own account is taken even when it says nothing more.
        Server.Answer(GetAccount, new($$$"""{"user":{"id":"{{{Me}}}"}}"""));
        Assert.True(Succeeds((done, failed) => Manager.UpdateAccount(done, failed).Forget()));
        // An account holding only an id replaces the metadata with an empty set.
        Assert.Empty(Manager.GetUserMetadata());
    }

    [Fact]
    public void AFunctionsOwnRefusalIsNotToldAsARefusedKey()
    {
        SignIn();
        Server.Answer(Constants.RPC_UpdateUserAvatarAndFrame, ServerAnswer.Error(401, "Only a signed-up player may wear this frame."));
        Assert.False(Succeeds((done, failed) => Manager.UpdateAvatarAndFrame(5, 2, done, failed)));
        Assert.Contains("error: [Nakama] RPC_UpdateUserAvatarAndFrame error: Only a signed-up player may wear this frame.", Logged);
        Assert.Empty(Game.ErrorLines);

        // A refusal of the key itself, later in the run, is still told.
        Server.Intercept = request => request.Route == Constants.RPC_UpdateUserAvatarAndFrame ? ServerAnswer.Error(401, "HTTP key invalid", code: 16) : null;
        // Route and status are the same as above, so only the body of the answer, its message and
        // code, can tell a refused key from a function's own refusal.
        Assert.False(Succeeds((done, failed) => Manager.UpdateAvatarAndFrame(5, 2, done, failed)));
        Assert.Contains("\"httpKey\"", Assert.Single(Game.ErrorLines));
    }
}
