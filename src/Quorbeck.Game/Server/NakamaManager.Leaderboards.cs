/*
 * Reads leaderboard pages and their metadata, and submits scores, through server functions reached
 * by Ask. The public page methods differ only in function, payload and star handling and meet in
 * FetchPage, which leaves the parsing to RankingReader; both submit methods meet in SubmitScore.
 * Each path checks readiness before its call and turns exceptions, cancellation included, into
 * null or (-1, -1), so callers test the result instead of catching.
 */
namespace Quorbeck.Game.Server;

public sealed partial class NakamaManager
{
    private static readonly (int Score, int Rank) s_notSubmitted = (-1, -1);

    /// <summary>A page of a leaderboard with stars and VIP marks; null on any failure. Pass a page's cursor to get its neighbour.</summary>
    public Task<LeaderboardData?> GetLeaderboardData(
        string leaderboardId, int limit, string? cursor, int defaultScore, bool isLocalLeaderboard, CancellationToken cancellationToken = default)
    {
        // The payload is built before FetchPage checks readiness, so GetUserID also runs while the
        // manager is not ready.
        var payload = PagePayload(leaderboardId, limit, cursor, defaultScore);
        payload.Add(StringData.IsLocalLeaderboard, isLocalLeaderboard);
        return FetchPage(Constants.RPC_GetLeaderboardRanking, payload, withStars: true, cancellationToken);
    }

    /// <summary>A page of the battle leaderboard; null on any failure.</summary>
    public Task<LeaderboardData?> GetLeaderboardBattleOnlineData(
        string leaderboardId, int limit, string? cursor, int defaultScore, CancellationToken cancellationToken = default) =>
        FetchPage(Constants.RPC_GetLeaderboardBattleOnline, PagePayload(leaderboardId, limit, cursor, defaultScore), withStars: false, cancellationToken);

    /// <summary>The text that the server keeps about a leaderboard; null on any failure.</summary>
    public async Task<string?> GetLeaderboardMetadata(string leaderboardId, CancellationToken cancellationToken = default)
    {
        if (!CheckReady())
        {
            return null;
        }

        const string errorPrefix = "RPC Error: ";
        try
        {
            var reply = await Ask(Constants.RPC_GetLeaderboardMetadata, new() { { StringData.LeaderboardId, leaderboardId } }, cancellationToken);
            // The lookup stays inside the try, so a reply without this member also ends as null.
            return IsRefusal(reply, errorPrefix) ? null : reply[StringData.Metadata];
        }
        catch (Exception exception)
        {
            m_log.Error(errorPrefix + exception.Message);
            return null;
        }
    }

    /// <summary>Gives the score with the rank it has earned; (-1, -1) on any failure.</summary>
    public Task<(int Score, int Rank)> SubmitLeaderboardScore(
        int score, int star, string m_leaderboardId, CancellationToken cancellationToken = default) =>
        SubmitScore(score, star, m_leaderboardId, cancellationToken);

    /// <inheritdoc cref="SubmitLeaderboardScore"/>
    public Task<(int Score, int Rank)> SubmitBattleOnlineScore(int score, string m_leaderboardId, CancellationToken cancellationToken = default) =>
        SubmitScore(score, star: null, m_leaderboardId, cancellationToken);

    /// <summary>
    /// A null cursor is sent as an empty text, so the member is present in every request.
    /// </summary>
    private Payload PagePayload(string leaderboardId, int limit, string? cursor, int defaultScore) => new()
    {
        { StringData.LeaderboardId, leaderboardId },
        { StringData.UserId, GetUserID() },
        { StringData.Limit, limit },
        { StringData.DefaultScore, defaultScore },
        { StringData.Cursor, cursor ?? "" },
    };

    /// <summary>
    /// Null has three sources: a manager that is not ready, an exception, which is logged here, and
    /// a reply lacking one of its required parts, for which ReadLeaderboard returns null without
    /// throwing.
    /// </summary>
    private async Task<LeaderboardData?> FetchPage(string function, Payload payload, bool withStars, CancellationToken token)
    {
        if (!CheckReady())
        {
            return null;
        }

        try
        {
            return RankingReader.ReadLeaderboard(await Ask(function, payload, token), withStars);
        }
        catch (Exception exception)
        {
            m_log.Error($"RPC {function} Error: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// A null star marks a battle score. Zero stars is a real value and is sent as such.
    /// </summary>
    private async Task<(int Score, int Rank)> SubmitScore(int score, int? star, string leaderboardId, CancellationToken token)
    {
        const string errorPrefix = $"{Constants.RPC_LeaderboardSubmitScore} RPC Error: ";
        // Must come before the readiness check, which then judges the state after this call. The
        // reading methods do not make it.
        SetupSDK();
        if (!CheckReady())
        {
            return s_notSubmitted;
        }

        var payload = new Payload
        {
            { StringData.Score, score },
            { StringData.LeaderboardId, leaderboardId },
            { StringData.UserId, Session.UserId },
            { StringData.Username, Session.Username },
        };
        // Country and stars travel together and only for a board with stars; a battle score leaves
        // both members out.
        if (star is { } stars)
        {
            payload.Add(StringData.CountryCode, User.Location);
            payload.Add(StringData.Star, stars);
        }

        try
        {
            m_log.Info("Calling RPC");
            var reply = await Ask(Constants.RPC_LeaderboardSubmitScore, payload, token);
            // The score is the caller's own, and only the rank is read from the reply: submitting
            // 1200 and getting rank 7 gives (1200, 7). A reply without a readable rank throws into
            // the catch below, so (-1, -1) does not prove that the server dropped the score.
            return IsRefusal(reply, errorPrefix) ? s_notSubmitted : (score, reply.Int(StringData.Rank));
        }
        catch (Exception exception)
        {
            m_log.Error(errorPrefix + exception.Message);
            return s_notSubmitted;
        }
    }
}
