/*
 * Checks how leaderboard replies are turned into rows, metadata and ranks, and what is sent to ask
 * for them. The shared Page mixes clean and odd values, and s_rows holds the rows expected from
 * it; tests alter the page by text replacement to see which faults are tolerated. Reply scripts
 * the answer of one RPC before the call, and PayloadOf reads back what was sent.
 */
namespace Quorbeck.Tests.Server;

public sealed class LeaderboardTests : ServerTest
{
    /// <summary>
    /// Records and accounts come in different orders, and zoe has no account. Numbers appear bare,
    /// as strings and empty, and metadata both as an object and as JSON inside a string.
    /// </summary>
    private const string Page = """
        {
          "next_cursor": "after", "prev_cursor": "before",
          "records": [
            { "owner_id": "mia", "username": "old", "score": 900, "rank": 1, "star": 9 },
            { "owner_id": "zoe", "username": "Zoe_1", "score": "", "rank": "2", "star": "4" },
            { "owner_id": "ivy", "username": "Ivy_1", "score": 7, "rank": 3, "star": "" }
          ],
          "accounts": [
            { "user_id": "ivy", "username": "Ivy_1", "display_name": "Ivy", "location": "FR",
              "metadata": { "avatar_id": "", "is_vip": "true", "star": "many" } },
            { "user_id": "mia", "username": "Mia_1", "display_name": "Mia", "location": "VN",
              "metadata": "{\"avatar_id\":\"5\",\"frame_id\":2,\"is_vip\":\"1\",\"star\":12}" }
          ],
          "owner_record": { "owner_id": "me", "score": 300, "rank": 17, "star": 3 },
          "owner_account": { "username": "Me_1", "display_name": "Me", "location": "US", "metadata": { "frame_id": 6, "is_vip": 1, "star": 99 } }
        }
        """;

    /// <summary>
    /// Rows follow the order of the records. An account's name beats the record's, so "old" becomes
    /// Mia_1, and zoe without an account keeps the record's name and -1 for both ids. Mia's star is
    /// the account's 12 and not the record's 9, but the current user's is the record's 3 and not
    /// 99. Only 1, bare or quoted, makes a VIP; ivy's "true" does not.
    /// </summary>
    private static readonly UserLeaderboardData[] s_rows =
    [
        Row("mia", "Mia_1", "Mia", "VN", score: 900, rank: 1, avatar: 5, frame: 2) with { star = 12, isVIP = true },
        Row("zoe", "Zoe_1", "", "", score: 0, rank: 2, avatar: -1, frame: -1) with { star = 4 },
        Row("ivy", "Ivy_1", "Ivy", "FR", score: 7, rank: 3, avatar: -1, frame: -1),
        Row("me", "Me_1", "Me", "US", score: 300, rank: 17, avatar: 0, frame: 6) with { star = 3, isVIP = true },
    ];

    public LeaderboardTests() => SignIn();

    /// <summary>
    /// Leaves star and isVIP at 0 and false, so only rows that differ set them through a with
    /// expression.
    /// </summary>
    internal static UserLeaderboardData Row(string id, string name, string shown, string country, int score, int rank, int avatar, int frame) =>
        new() { userID = id, username = name, displayName = shown, countryCode = country, score = score, rank = rank, avatarID = avatar, frameID = frame };

    [Fact]
    public void ARankingPageJoinsRecordsWithTheirAccounts()
    {
        Reply("leaderboard_utils.get_leaderboard_ranking", Page);
        var page = Await(Manager.GetLeaderboardData("season", 20, null, -1, isLocalLeaderboard: true))!;

        Assert.Equal(
            $$"""{"leaderboard_id":"season","user_id":"{{Me}}","limit":"20","default_score":"-1","cursor":"","is_local_leaderboard":"True"}""",
            PayloadOf(Constants.RPC_GetLeaderboardRanking));
        // The current user comes separately from the page and is appended to be compared as the
        // fourth row.
        Assert.Equal(s_rows, page.players!.Append(page.currentUser));
        Assert.Equal(("before", "after"), (page.prevCursor, page.nextCursor));
        Assert.InRange(page.fetchedTime, Now, Now + 1);
    }

    [Fact]
    public void ABattlePageKnowsNeitherStarsNorVIPs()
    {
        // Removes the star from mia's record, which this kind of page must not need. The space
        // after the 9 keeps the text from matching the 99 further down.
        Reply("leaderboard_utils.get_leaderboard_battle_online", Page.Replace("\"star\": 9 ", "\"other\": 9 "));
        var page = Await(Manager.GetLeaderboardBattleOnlineData("battle", 5, "after", 0))!;

        Assert.Equal(
            $$"""{"leaderboard_id":"battle","user_id":"{{Me}}","limit":"5","default_score":"0","cursor":"after"}""",
            PayloadOf(Constants.RPC_GetLeaderboardBattleOnline));
        Assert.Equal(s_rows.Select(row => row with { star = 0, isVIP = false }), page.players!.Append(page.currentUser));
    }

    /// <summary>
    /// One bad value discards the whole page rather than a single row. A missing owner account does
    /// so without a log line, the other faults with an error.
    /// </summary>
    [Theory]
    [InlineData("\"owner_account\"", "\"other\"", false)]
    [InlineData("\"rank\": 1,", "", true)]
    [InlineData("\"avatar_id\": \"\"", "\"avatar_id\": \"five\"", true)]
    [InlineData("{ \"frame_id\": 6, \"is_vip\": 1, \"star\": 99 }", "\"none\"", true)]
    [InlineData("\"records\": [", "\"records\": ", true)]
    public void APageWithAFaultGivesNothing(string sound, string faulty, bool isLogged)
    {
        // The sound text must occur in Page exactly as written; if it does not, nothing is
        // replaced and the page loads, which fails the test.
        Reply(Constants.RPC_GetLeaderboardRanking, Page.Replace(sound, faulty));

        Assert.Null(Await(Manager.GetLeaderboardData("season", 20, null, 0, false)));
        Assert.Equal(isLogged, Logged.Any(line => line.StartsWith("error: [Nakama] RPC leaderboard_utils.get_leaderboard_ranking Error: ")));
    }

    /// <summary>
    /// The metadata is returned as the text received, with the space in {"season": 4} kept. An
    /// error wins even when metadata comes with it.
    /// </summary>
    [Theory]
    [InlineData("""{"metadata":{"season": 4}}""", """{"season": 4}""", null)]
    [InlineData("""{"error":"unknown"}""", null, "unknown")]
    [InlineData("""{"error":"closed","metadata":"{}"}""", null, "closed")]
    [InlineData("""{"code":5,"message":"No such leaderboard."}""", null, "No such leaderboard.", 404)]
    public void MetadataComesBackAsItsText(string reply, string? metadata, string? reason, int status = 200)
    {
        // A failed status carries its body as it is, while a successful reply is wrapped as an RPC
        // payload.
        Server.Answer(Constants.RPC_GetLeaderboardMetadata, status == 200 ? ServerAnswer.Payload(reply) : new(reply, status));

        Assert.Equal(metadata, Await(Manager.GetLeaderboardMetadata("season")));
        Assert.Equal("""{"leaderboard_id":"season"}""", PayloadOf(Constants.RPC_GetLeaderboardMetadata));
        Assert.Equal(reason is null ? [] : [$"error: [Nakama] RPC Error: {reason}"], Logged);
    }

    /// <summary>
    /// The mere presence of an error member means failure, even when it is null and a rank follows.
    /// Score and rank are then both -1, never one without the other.
    /// </summary>
    [Theory]
    [InlineData("""{"rank":17}""", 300, 17)]
    [InlineData("""{"error":null,"rank":17}""", -1, -1)]
    [InlineData("""{"rank":"first"}""", -1, -1)]
    public void AScoreComesBackWithItsRank(string reply, int score, int rank)
    {
        Reply("clientrpc.leaderboard_submit_score_rpc", reply);

        Assert.Equal((score, rank), Await(Manager.SubmitLeaderboardScore(300, 3, "season")));
        // Both submissions go through the same RPC, so the one scripted reply serves them both.
        Assert.Equal((score, rank), Await(Manager.SubmitBattleOnlineScore(300, "season")));
        var common = $"\"score\":\"300\",\"leaderboard_id\":\"season\",\"user_id\":\"{Me}\",\"username\":\"{Manager.User!.Username}\"";
        // The battle score sends neither country nor star. In both literals the outermost of the
        // three opening braces is the JSON object's own, and the rest insert the common members.
        Assert.Equal(
            [$$"""{{{common}},"country_code":"{{Manager.User.Location}}","star":"3"}""", $"{{{common}}}"],
            Server.Requests.Select(request => request.Payload));
    }
}
