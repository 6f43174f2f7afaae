/*
 * Covers how tournament entries in the account's metadata become a state, and the calls that join,
 * rank, score and claim. LoadEntries puts entries in the server's metadata and has the manager
 * read its account, after which DefineTournamentState judges them by the game's clock. The
 * remaining tests script a function's reply and compare the payload sent with the result handed
 * back.
 */
using static Quorbeck.Game.Server.TournamentState;
using static Quorbeck.Game.Server.TournamentType;
using Operator = Quorbeck.Game.Server.Operator;

namespace Quorbeck.Tests.Server;

public sealed class TournamentTests : ServerTest
{
    /// <summary>
    /// The weekly tournament travels as category 3, written as a string.
    /// </summary>
    private const string Weekly3 = $$"""{"user_id":"{{Me}}","tournament_category":"3"}""";
    /// <summary>
    /// The start time is beyond the range of a 32-bit integer, so it has to be read as a 64-bit
    /// one.
    /// </summary>
    private const string Descriptor = """{"title":"Spring Gala","description":"Pastels only","start_time":5000000000,"duration":3600}""";

    public TournamentTests() => SignIn();

    /// <summary>The clock stands at 3000 in these cases.</summary>
    [Theory]
    [InlineData(Inactive, false, -1, """{"category":1,"start_time":2900,"duration":500}""", """{"category":3,"start_time":0,"duration":9000}""")]
    [InlineData(Active, false, -1, """{"category":3,"start_time":2000,"duration":1000,"rank":4}""", """{"category":3,"start_time":2500}""")]
    [InlineData(Inactive, false, 4, """{"category":3,"start_time":1000,"duration":9000}""",
        """{"category":"3","start_time":2000,"duration":999,"rank":"4","is_claimed":"False"}""")]
    [InlineData(Active, true, 2, """{"category":3,"start_time":2000,"duration":5000,"rank":2,"is_claimed":true}""",
        """{"category":3,"start_time":2000,"duration":1}""")]
    public void TheLatestEntryOfACategoryDecidesItsState(TournamentState state, bool isClaimed, int rank, params string[] entries)
    {
        LoadEntries(entries);
        Game.Clock.JumpTo(DateTimeOffset.FromUnixTimeSeconds(3000));

        // In the third case the entry from 2000 wins over the one from 1000, and 2000 + 999 = 2999
        // has passed at 3000, so it is inactive. An entry without a duration counts as active, and
        // one that starts at 0 as inactive although 0 + 9000 lies ahead. When two start together,
        // the first listed stands.
        Assert.Equal((state, isClaimed, rank), Manager.DefineTournamentState(Weekly));
    }

    [Fact]
    public void ScoresAreHeldBackUntilAnEndedTournamentsPrizeIsClaimed()
    {
        const string ended = """{"category":3,"start_time":1000,"duration":60,"rank":4,"is_claimed":false}""";
        // With no entry loaded this score is not sent, nor is the next one while the prize is
        // unclaimed. The single payload checked at the end proves both.
        Manager.UpdateTournamentScore(1, Operator.Best, Weekly);
        LoadEntries(ended);
        Manager.UpdateTournamentScore(2, Operator.Best, Weekly);

        // Marks the prize as claimed on the server only; the manager learns of it when the claim
        // makes it read the account again.
        Server.Metadata = Server.Metadata.Replace("false", "true");
        Reply("clientrpc.claim_tournament_prize", """{"message":"claimed"}""");
        Assert.True(Await(Manager.ClaimTournamentPrize(Weekly)));
        // The claim may return before that account read has landed, and a score sent too early
        // would be held back.
        Game.WaitInRealTime(() => Manager.DefineTournamentState(Weekly).IsClaimed);
        Reply("clientrpc.update_tournament_score", """{"message":"counted"}""");
        Manager.UpdateTournamentScore(40, Operator.Increase, Weekly);
        WaitForLog("[Nakama] clientrpc.update_tournament_score success: counted");

        Assert.Equal(Weekly3, PayloadOf(Constants.RPC_ClaimTournamentPrize));
        Assert.Equal($$"""{"user_id":"{{Me}}","operator":"incr","score":"40","tournament_category":"3"}""", PayloadOf(Constants.RPC_UpdateTournamentScore));
    }

    [Theory]
    [InlineData(false, ",\"limited_score\":500", "1", 500)]
    [InlineData(true, "", "4", -1)]
    public void JoiningGivesTheTournament(bool isTestWeekly, string limit, string category, int limitedScore)
    {
        // With this switch on, the King's Cup is joined under category 4 instead of 1.
        QBGameConfig.Instance.DebugConfig.IsTestWeekly = isTestWeekly;
        Reply("clientrpc.join_tournament", $$"""{"message":"welcome","tournament_id":"t-9","tournament":{{Descriptor}}{{limit}}}""");
        var (id, joined) = Await(Manager.JoinTournament(KingsCup));

        Assert.Equal($$"""{"user_id":"{{Me}}","tournament_category":"{{category}}"}""", PayloadOf(Constants.RPC_JoinTournament));
        // A reply without limited_score gives -1.
        Assert.Equal(
            ("t-9", "Spring Gala", "Pastels only", 5_000_000_000, 3600, limitedScore),
            (id, joined!.title, joined.description, joined.startTime, joined.duration, joined.limitedScore));
    }

    [Fact]
    public void TheRankingTakesWhicheverPartsTheReplyHas()
    {
        // Mixes shapes on purpose: a number as a string, an empty score, and metadata that is an
        // object in one account and an empty string in the other.
        Reply("clientrpc.get_tournament_info", $$"""
            {
              "tournament": {{Descriptor}}, "limited_score": "80",
              "records": [{ "owner_id": "mia", "username": "Mia_1", "score": 70, "rank": 1 }],
              "accounts": [{ "user_id": "mia", "username": "other", "display_name": "Mia", "location": "VN", "metadata": { "avatar_id": 5, "is_vip": 1 } }],
              "owner_records": [{ "owner_id": "me", "username": "Me_1", "score": "", "rank": 8 }],
              "owner_account": { "display_name": "Me", "location": "US", "metadata": "" }
            }
            """);
        var (ranking, tournament) = Await(Manager.GetTournamentRanking(Weekly));
        Assert.Equal(Weekly3, PayloadOf(Constants.RPC_GetTournamentInfo));
        // Record and account are matched by owner_id and user_id. The username comes from the
        // record, the display name and location from the account, and a frame missing from the
        // metadata becomes -1.
        Assert.Equal([LeaderboardTests.Row("mia", "Mia_1", "Mia", "VN", score: 70, rank: 1, avatar: 5, frame: -1)], ranking!.players);
        // An empty score reads as 0, and empty metadata gives 0 for avatar and frame rather than
        // -1.
        Assert.Equal(LeaderboardTests.Row("me", "Me_1", "Me", "US", score: 0, rank: 8, avatar: 0, frame: 0), ranking.currentUser);
        Assert.Equal(("Spring Gala", 80), (tournament!.title, tournament.limitedScore));

        Reply(Constants.RPC_GetTournamentInfo, """{"owner_records":[]}""");
        (ranking, tournament) = Await(Manager.GetTournamentRanking(Weekly));
        // Missing parts stay null, but a tournament object is still returned, with a limit of 0
        // where joining would give -1.
        Assert.Equal((null, null, null, 0), (ranking!.players, ranking.currentUser, tournament!.title, tournament.limitedScore));
    }

    [Fact]
    public void ARefusalIsNeutralAndAnUnreadableReplyReachesThoseWhoWaitForATournament()
    {
        // This entry has ended too, but it has neither a rank nor a claim flag, so the score below
        // is sent rather than held back.
        LoadEntries("""{"category":3,"start_time":1000,"duration":60}""");
        Server.Intercept = _ => ServerAnswer.Payload("""{"error":"closed"}""");
        Assert.Equal((null, null), Await(Manager.JoinTournament(Weekly)));
        Assert.Equal((null, null), Await(Manager.GetTournamentRanking(Weekly)));
        Assert.False(Await(Manager.ClaimTournamentPrize(Weekly)));
        Manager.UpdateTournamentScore(1, Operator.Best, Weekly);
        WaitForLog("update_tournament_score error");
        // One line for each of the four calls above.
        Assert.Equal(4, Logged.Count(line => line.EndsWith(" error: closed")));

        // Broken JSON is thrown to the callers of join and ranking, while a claim turns it into
        // false.
        Server.Intercept = _ => ServerAnswer.Payload("[");
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => Await(Manager.JoinTournament(Weekly)));
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => Await(Manager.GetTournamentRanking(Weekly)));
        Assert.False(Await(Manager.ClaimTournamentPrize(Weekly)));
    }

    [Theory]
    [InlineData(26 * 3600, "26:00:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(-5, "00:00:00")]
    public void TheTimeLeftCountsDaysIntoItsHours(int seconds, string text)
    {
        Game.Clock.JumpTo(DateTimeOffset.FromUnixTimeSeconds(3000));

        // The end is 2000 + 1000 + seconds and the clock stands at 3000, so exactly the given
        // seconds are left. 3725 is 1 hour, 2 minutes and 5 seconds; 26 hours stay 26 instead of
        // becoming a day and 2 hours, and a past end stops at zero.
        Assert.Equal(text, new TournamentData { startTime = 2000, duration = 1000 + seconds }.TimeLeft);
    }

    private void LoadEntries(params string[] entries)
    {
        // Gives each entry its own key, t0, t1 and so on, in the order passed, which matters when
        // two start at the same time.
        Server.Metadata = $"{{\"tournaments_data\":{{{string.Join(',', entries.Select((entry, index) => $"\"t{index}\":{entry}"))}}}}}";
        // The manager sees new metadata only once it has read the account again.
        Await(Manager.UpdateAccount());
    }
}
