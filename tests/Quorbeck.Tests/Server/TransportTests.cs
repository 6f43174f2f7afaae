using System.Net;
using System.Net.Sockets;
using System.Text;
using static Quorbeck.Harness.TestServer;
using Operator = Quorbeck.Game.Server.Operator;

namespace Quorbeck.Tests.Server;

/// <summary>How calls travel: each is sent once, and an answer too large to be sane is not taken in.</summary>
public sealed class TransportTests : ServerTest
{
    private const int Oversized = 20 << 20;

    public TransportTests() => SignIn();

    [Theory]
    [InlineData(500)]
    [InlineData(502)]
    [InlineData(503)]
    public void NoCallIsSentAgainWhenTheServerFails(int status)
    {
        var running = $$"""{"category":3,"start_time":{{Now - 60}},"duration":3600}""";
        Server.Metadata = $$$"""{"tournaments_data":{"t":{{{running}}}}}""";
        Await(Manager.UpdateAccount());
        ForgetHistory();
        Server.Intercept = _ => ServerAnswer.Error(status, "Try again later.");

        Manager.UpdateTournamentScore(10, Operator.Increase, TournamentType.Weekly);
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
        var refused = Failure(serve: null);
        var cutOff = Failure(listener =>
        {
            // Takes the whole request in, and hangs up without a word.
            using var socket = listener.AcceptSocket();
            var request = new StringBuilder();
            var buffer = new byte[4096];
            while (!request.ToString().Contains("{}", StringComparison.Ordinal) && socket.Receive(buffer) is > 0 and var count)
            {
                request.Append(Encoding.ASCII.GetString(buffer, 0, count));
            }
        });

        Assert.True(ServerTransport.IsUnsent(refused), refused.ToString());
        Assert.False(ServerTransport.IsUnsent(cutOff), cutOff.ToString());
        Assert.False(ServerTransport.IsUnsent(new Nakama.ApiResponseException(503, "busy", 14)));
        Assert.False(ServerTransport.IsUnsent(new TimeoutException()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOversizedAnswerIsRefusedWhereverTheGameReadsOne(bool isChunked)
    {
        var padding = new string('x', Oversized);
        ServerAnswer Huge(string json) => new ServerAnswer(json, 200) { IsChunked = isChunked };
        Server.Intercept = request => request.Route switch
        {
            Constants.RPC_GetLeaderboardMetadata => Huge(System.Text.Json.JsonSerializer.Serialize(new { payload = $$"""{"metadata":"{{padding}}"}""" })),
            "GET /json.gp" => Huge($$"""{"geoplugin_countryCode":"VN","geoplugin_city":"{{padding}}"}"""),
            "GET /song.ogg" => Huge(padding),
            _ => null,
        };

        Assert.Null(Await(Manager.GetLeaderboardMetadata("season")));
        Assert.Contains(Logged, line => line.StartsWith("error: [Nakama] RPC Error: ") && line.Contains("too large"));

        PlatformServices.Current.Http = new SystemHttpClient();
        Assert.Equal("US", Await(GeoPlugin.GetCountryCode()));
        Assert.Equal(HttpRequestState.Error, Await(PlatformServices.Current.Http.Get(Server.Address + "song.ogg")).State);
    }

    /// <summary>How a request ends at a port where <paramref name="serve"/> plays the server, or where nothing listens.</summary>
    private Exception Failure(Action<TcpListener>? serve)
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        if (serve is null)
        {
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
            Game.Await(served, inRealTime: true);
            listener.Stop();
        }
    }
}
