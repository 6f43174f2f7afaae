/*
 * Checks at two levels that a call is not repeated and that a huge answer is refused. Some tests
 * go through the manager against the test server and compare the recorded routes. Others drive
 * ServerTransport directly against a bare TCP listener on the loopback address, which can hang up
 * at a chosen moment. IsUnsent is the rule they share: it may be true only where the request
 * cannot have reached a server, since repeating a write that did arrive could apply it twice.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using static Quorbeck.Harness.TestServer;
using Operator = Quorbeck.Game.Server.Operator;

namespace Quorbeck.Tests.Server;

/// <summary>How calls travel: each is sent once, and an answer too large to be sane is not taken in.</summary>
public sealed class TransportTests : ServerTest
{
    /// <summary>
    /// 20 × 1,048,576 = 20,971,520 characters.
    /// </summary>
    private const int Oversized = 20 << 20;

    public TransportTests() => SignIn();

    [Theory]
    [InlineData(500)]
    [InlineData(502)]
    [InlineData(503)]
    public void NoCallIsSentAgainWhenTheServerFails(int status)
    {
        // Started a minute ago and running for an hour, so the tournament is active and the score
        // below is really sent.
        var running = $$"""{"category":3,"start_time":{{Now - 60}},"duration":3600}""";
        Server.Metadata = $$$"""{"tournaments_data":{"t":{{{running}}}}}""";
        Await(Manager.UpdateAccount());
        // Drops the account read above, so that the routes compared later hold just the calls made
        // under failure.
        ForgetHistory();
        Server.Intercept = _ => ServerAnswer.Error(status, "Try again later.");

        Manager.UpdateTournamentScore(10, Operator.Increase, TournamentType.Weekly);
        // This call returns no task, so its end is awaited through the log; otherwise the next
        // request could overtake it and upset the order checked below.
        WaitForLog("update_tournament_score error");
        Assert.Equal((-1, -1), Await(Manager.SubmitLeaderboardScore(10, 1, "season")));
        Assert.False(Succeeds((done, failed) => Manager.UpdateAvatarAndFrame(1, 2, done, failed)));
        Assert.False(Succeeds((done, failed) => Manager.UpdateVIPStatus(1, done, failed)));
        Assert.False(Succeeds((done, failed) => Manager.UpdateMetaDataField("motto", "hi", done, failed)));
        Assert.False(Succeeds((done, failed) => Manager.UpdateUsername("Anna", done, failed)));
        Await(Manager.PushData(new()));
        Assert.False(Await(Manager.ClaimTournamentPrize(TournamentType.Weekly)));
        Assert.Null(Await(Manager.GetLeaderboardMetadata("season")));
        Manager.LinkGoogle("from-google");
        WaitForLog("LinkGoogleAsync error");
        Assert.Throws<ServerException>(() => Await(Manager.RefreshSession()));
        Await(Manager.ReauthenticateDevice());
        Await(Manager.UpdateAccount());

        // Thirteen calls and thirteen routes in the same order. A repeated request, or an account
        // read after the failed sign-in, would add an entry.
        Assert.Equal(
            [
                Constants.RPC_UpdateTournamentScore, Constants.RPC_LeaderboardSubmitScore, Constants.RPC_UpdateUserAvatarAndFrame,
                Constants.RPC_UserUpdateVipStatus, Constants.RPC_UpdateUserMetaDataField, PutAccount, Constants.push_user_data,
                Constants.RPC_ClaimTournamentPrize, Constants.RPC_GetLeaderboardMetadata, "POST /v2/account/link/google", Refresh,
                DeviceSignIn, GetAccount,
            ],
            Routes);
        Assert.Equal(1, Logged.Count(line => line.Contains(Constants.push_user_data) && line.EndsWith("error: Try again later.")));
    }

    [Fact]
    public void OnlyAConnectionThatWasNeverMadeMayBeTriedAgain()
    {
        // Nothing listens at the port, so the connection is refused and the request cannot have
        // arrived.
        var refused = Failure(serve: null);
        var cutOff = Failure(listener =>
        {
            // Takes the whole request in, and hangs up without a word.
            using var socket = listener.AcceptSocket();
            var request = new StringBuilder();
            var buffer = new byte[4096];
            // One read may bring only part of the request, so it goes on until the body has been
            // seen or the client closes, which gives a count of 0.
            while (!request.ToString().Contains("{}", StringComparison.Ordinal) && socket.Receive(buffer) is > 0 and var count)
            {
                request.Append(Encoding.ASCII.GetString(buffer, 0, count));
            }
        });

        Assert.True(ServerTransport.IsUnsent(refused), refused.ToString());
        Assert.False(ServerTransport.IsUnsent(cutOff), cutOff.ToString());
        // A status means that a server answered, and a timeout leaves open whether the request
        // arrived, so neither may be tried again.
        Assert.False(ServerTransport.IsUnsent(new Nakama.ApiResponseException(503, "busy", 14)));
        Assert.False(ServerTransport.IsUnsent(new TimeoutException()));
    }

    /// <summary>The HTTP stack by itself sends a request without a body again when the server hangs up on it before answering.</summary>
    [Theory]
    [InlineData("POST", "{}", 0)]
    [InlineData("POST", "{}", 1)]
    [InlineData("POST", null, 0)]
    [InlineData("DELETE", null, 1)]
    public void AWriteTheServerTookInIsNotSentAgainWhenItHangsUp(string method, string? body, int answeredFirst)
    {
        // Port 0 lets the system choose a free port, which is read back below.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        var arrived = 0;
        var served = Task.Run(() =>
        {
            // Answers the first requests on one kept-alive connection, takes the next one whole and hangs up, then
            // answers whatever else comes on further connections until it is stopped.
            while (Accept(listener) is { } accepted)
            {
                using var socket = accepted;
                using var stream = new NetworkStream(socket);
                using var reader = new StreamReader(stream, Encoding.ASCII);
                // Null means that the client closed the connection; the outer loop then waits for
                // the next one.
                while (reader.ReadLine() is { } line)
                {
                    var length = 0;
                    // Goes through the headers up to the blank line. A connection cut short is
                    // treated as that blank line, so the loop ends.
                    for (; line.Length > 0; line = reader.ReadLine() ?? "")
                    {
                        // The header name with its colon is 15 characters long, so the rest is the
                        // number; parsing allows the space before it.
                        length = line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase) ? int.Parse(line[15..]) : length;
                    }

                    // Takes the body off the stream, so that the next line read begins a new
                    // request. A length of 0 reads nothing.
                    reader.ReadBlock(new char[length]);
                    // With answeredFirst at 1, request 1 is answered and request 2 is cut off. A
                    // resent request would be number 3 and get an answer, so the call would not
                    // throw and the test would fail.
                    if (Interlocked.Increment(ref arrived) == answeredFirst + 1)
                    {
                        socket.Shutdown(SocketShutdown.Both);
                        break;
                    }

                    stream.Write("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\n{}"u8);
                }
            }
        });

        // One transport serves all the calls, so that the cut-off request can travel on a
        // connection already used, where an HTTP stack is inclined to resend.
        var transport = new ServerTransport();
        var bytes = body is null ? null : Encoding.UTF8.GetBytes(body);
        Task<string> Call() => transport.SendAsync(method, new($"http://127.0.0.1:{port}/v2/f"), new Dictionary<string, string>(), bytes, 10, null);
        for (var call = 0; call < answeredFirst; call++)
        {
            Assert.Equal("{}", Game.Await(Call(), inRealTime: true));
        }

        var cutOff = Assert.ThrowsAny<Exception>(() => Game.Await(Call(), inRealTime: true));
        // Stopping the listener ends the pending Accept and with it the server task, so it must
        // come before the wait for that task. The count is final only after both.
        listener.Stop();
        Game.Await(served, inRealTime: true);

        Assert.Equal(answeredFirst + 1, arrived);
        Assert.False(ServerTransport.IsUnsent(cutOff), cutOff.ToString());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOversizedAnswerIsRefusedWhereverTheGameReadsOne(bool isChunked)
    {
        var padding = new string('x', Oversized);
        ServerAnswer Huge(string json) => new ServerAnswer(json, 200) { IsChunked = isChunked };
        // The replies are well formed apart from their size, so size alone can be the reason for
        // refusing them.
        Server.Intercept = request => request.Route switch
        {
            Constants.RPC_GetLeaderboardMetadata => Huge(System.Text.Json.JsonSerializer.Serialize(new { payload = $$"""{"metadata":"{{padding}}"}""" })),
            "GET /json.gp" => Huge($$"""{"geoplugin_countryCode":"VN","geoplugin_city":"{{padding}}"}"""),
            "GET /song.ogg" => Huge(padding),
            _ => null,
        };

        Assert.Null(Await(Manager.GetLeaderboardMetadata("season")));
        Assert.Contains(Logged, line => line.StartsWith("error: [Nakama] RPC Error: ") && line.Contains("too large"));

        // Swaps in the real HTTP client, so that the country lookup and the download reach the
        // test server.
        PlatformServices.Current.Http = new SystemHttpClient();
        // The answer names VN, so US shows that it was thrown away and the fallback used.
        Assert.Equal("US", Await(GeoPlugin.GetCountryCode()));
        Assert.Equal(HttpRequestState.Error, Await(PlatformServices.Current.Http.Get(Server.Address + "song.ogg")).State);
    }

    /// <summary>Null once the listener has been stopped, whether before or while it waited.</summary>
    private static Socket? Accept(TcpListener listener)
    {
        try
        {
            return listener.AcceptSocket();
        }
        catch (Exception exception) when (exception is SocketException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>How a request ends at a port where <paramref name="serve"/> plays the server, or where nothing listens.</summary>
    private Exception Failure(Action<TcpListener>? serve)
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        if (serve is null)
        {
            // The port was free a moment ago and is now closed, so connecting to it is refused.
            listener.Stop();
        }

        var served = serve is null ? Task.CompletedTask : Task.Run(() => serve(listener));
        try
        {
            var headers = new Dictionary<string, string> { ["Accept"] = "application/json" };
            var call = new ServerTransport().SendAsync("POST", new($"http://127.0.0.1:{port}/v2/rpc/f"), headers, "{}"u8.ToArray(), 10, null);
            return Assert.ThrowsAny<Exception>(() => Game.Await(call, inRealTime: true));
        }
        finally
        {
            // Waits for the serving side before the listener is stopped, and brings out an
            // exception thrown there.
            Game.Await(served, inRealTime: true);
            listener.Stop();
        }
    }
}
