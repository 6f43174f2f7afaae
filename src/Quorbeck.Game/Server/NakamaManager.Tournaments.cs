/*
 * Runs the player's tournaments against the server: joining, ranking, scoring and claiming a
 * prize. The server calls go through Ask and send nothing until CheckReady passes. Standing is
 * worked out locally instead, by DefineTournamentState from m_tournamentsData, which only
 * UpdateTournamentsData fills from the account's metadata. Until that has run with a readable
 * list, every standing is inactive and no score is sent. Joining and ranking rethrow failures,
 * while scoring and claiming log them and go on.
 */
using System.Globalization;

namespace Quorbeck.Game.Server;

public sealed partial class NakamaManager
{
    private const int NoRank = -1;

    /// <summary>The player's tournaments as the account's metadata lists them; an entry that is not an object is null.</summary>
    private List<TextMap?>? m_tournamentsData;

    /// <summary>Takes the player's tournaments from the account. An account that lists none, or lists them unreadably, leaves them as they were.</summary>
    public void UpdateTournamentsData()
    {
        if (GetUserMetadata().GetValueOrDefault(StringData.TournamentsData) is { } listed && TextMap.TryParse(listed) is { } entries)
        {
            // The whole list is replaced. An unparsable entry stays in it as null, which makes
            // LatestEntry throw later rather than here.
            m_tournamentsData = [.. entries.Values.Select(TextMap.TryParse)];
        }
    }

    /// <summary>How the player stands in the latest tournament of a category; the rank is -1 without one. Throws on an unreadable entry.</summary>
    public (TournamentState State, bool IsClaimed, int Rank) DefineTournamentState(TournamentType tournamentType)
    {
        if (LatestEntry(Category(tournamentType)) is not { } latest)
        {
            return (TournamentState.Inactive, false, NoRank);
        }

        // The end second itself still counts as active: a start of 1000 with a duration of 600 is
        // active at 1600 and inactive at 1601.
        var end = latest.Long(StringData.StartTime) + latest.Int(StringData.Duration);
        var state = end < Helpers.GetCurrentUnixTimestamp(Clock.UtcNow) ? TournamentState.Inactive : TournamentState.Active;
        // The claim and the rank count only when both are present; an entry with just one of them
        // reads as unclaimed and unranked.
        return latest.TryGetValue(StringData.IsClaimed, out var isClaimed) && latest.ContainsKey(StringData.Rank)
            ? (state, bool.Parse(isClaimed), latest.Int(StringData.Rank))
            : (state, false, NoRank);
    }

    /// <summary>Both are null when the server refuses. A failure is logged and passed on.</summary>
    public Task<(string? Id, TournamentData? Tournament)> JoinTournament(
        TournamentType tournamentType, CancellationToken cancellationToken = default) =>
        AskAboutTournament(Constants.RPC_JoinTournament, tournamentType, ReadJoined, cancellationToken);

    /// <summary>Both are null when the server refuses. A failure is logged and passed on.</summary>
    public Task<(LeaderboardData? Ranking, TournamentData? Tournament)> GetTournamentRanking(
        TournamentType tournamentType, CancellationToken cancellationToken = default) =>
        AskAboutTournament(Constants.RPC_GetTournamentInfo, tournamentType, ReadRanking, cancellationToken);

    /// <summary>Sends nothing while the player is in no tournament, or has the prize of an ended one still to claim.</summary>
    public void UpdateTournamentScore(int score, Operator op, TournamentType tournamentType, CancellationToken cancellationToken = default) =>
        SendTournamentScore(score, op, tournamentType, cancellationToken).Forget();

    /// <summary>The claim shows in <see cref="DefineTournamentState"/> once the account, whose load it starts, has arrived.</summary>
    public async Task<bool> ClaimTournamentPrize(TournamentType tournamentType, CancellationToken cancellationToken = default)
    {
        const string errorPrefix = $"{Constants.RPC_ClaimTournamentPrize} error: ";
        try
        {
            var payload = TournamentPayload(tournamentType);
            if (!CheckReady() || IsRefusal(await Ask(Constants.RPC_ClaimTournamentPrize, payload, cancellationToken), errorPrefix))
            {
                return false;
            }
        }
        catch (Exception exception)
        {
            m_log.Error(errorPrefix + exception);
            return false;
        }

        m_log.Info("Claimed tournament prize successfully! Fetching user account data");
        // The load is only started, so true can be returned while the local entry still shows the
        // prize as unclaimed.
        StartAccountLoad(token: cancellationToken);
        return true;
    }

    /// <summary>
    /// The number is written as text because LatestEntry compares it with the entry's own text:
    /// Racing gives "2". With IsTestWeekly on, every type gives "4".
    /// </summary>
    private static string Category(TournamentType type) =>
        ((int)(QBGameConfig.Instance.DebugConfig.IsTestWeekly ? TournamentType.VorelCup : type)).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The null check comes before the category filter, so one bad entry of any category throws.
    /// Entries without a duration or a positive start are passed over, and null comes back when
    /// nothing is left.
    /// </summary>
    private TextMap? LatestEntry(string category) => m_tournamentsData?
        .Select(entry => entry ?? throw new FormatException("A tournament entry of the account is not an object."))
        .Where(entry => entry.GetValueOrDefault(StringData.Category) == category)
        .Where(entry => entry.ContainsKey(StringData.StartTime) && entry.ContainsKey(StringData.Duration) && entry.Long(StringData.StartTime) > 0)
        .MaxBy(entry => entry.Long(StringData.StartTime));

    private Payload TournamentPayload(TournamentType type) =>
        new() { { StringData.UserId, GetUserID() }, { StringData.TournamentCategory, Category(type) } };

    /// <summary>
    /// The struct constraint makes default a tuple of two nulls, which callers get both when not
    /// ready and when refused. Cancellation is logged and rethrown like any other failure.
    /// </summary>
    private async Task<T> AskAboutTournament<T>(string function, TournamentType type, Func<TextMap, T> read, CancellationToken token)
        where T : struct
    {
        if (!CheckReady())
        {
            return default;
        }

        try
        {
            var reply = await Ask(function, TournamentPayload(type), token);
            return IsRefusal(reply, $"{function} error: ") ? default : read(reply);
        }
        catch (Exception exception)
        {
            m_log.Error($"{function} error: {exception}");
            throw;
        }
    }

    private (string?, TournamentData?) ReadJoined(TextMap reply)
    {
        var (message, id) = (reply[StringData.Message], reply[StringData.TournamentId]);
        m_log.Info($"{Constants.RPC_JoinTournament} success. Returned message: \n{message}");
        m_log.Info($"Joined tournament with tournament_id: {id}");
        var tournament = TournamentData.Read(reply.Map(StringData.Tournament));
        // An unreadable or missing limit becomes -1 here but 0 in ReadRanking, so test for both.
        tournament.limitedScore = reply.ReadableInt(StringData.LimitedScore) ?? -1;
        return (id, tournament);
    }

    private (LeaderboardData?, TournamentData?) ReadRanking(TextMap reply)
    {
        var ranking = RankingReader.ReadTournament(reply);
        // A reply without a tournament gives an empty TournamentData, not null, so null still
        // means that no ranking was obtained.
        var tournament = reply.OptionalMap(StringData.Tournament) is { } descriptor ? TournamentData.Read(descriptor) : new();
        tournament.limitedScore = reply.ReadableInt(StringData.LimitedScore) ?? 0;
        m_log.Info("Get tournament ranking successful!");
        return (ranking, tournament);
    }

    private async Task SendTournamentScore(int score, Operator op, TournamentType type, CancellationToken token)
    {
        const string function = Constants.RPC_UpdateTournamentScore;
        try
        {
            // Inactive, unclaimed and rank 3 stops the score; inactive with rank -1 lets it
            // through. A missing list would also read as rank -1, so it has to be ruled out
            // separately.
            if (!CheckReady() || m_tournamentsData is null or [] || DefineTournamentState(type) is (TournamentState.Inactive, false, not NoRank))
            {
                return;
            }

            // Any operator other than Increase is sent as "best".
            var payload = new Payload
            {
                { StringData.UserId, User.Id },
                { StringData.Operator, op == Operator.Increase ? OperatorType.Increase : OperatorType.Best },
                { StringData.Score, score },
                { StringData.TournamentCategory, Category(type) },
            };
            var reply = await Ask(function, payload, token);
            if (!IsRefusal(reply, $"{function} error: "))
            {
                m_log.Info($"{function} success: {reply[StringData.Message]}");
            }
        }
        catch (Exception exception)
        {
            // The caller does not await this task, so the failure ends here in the log.
            m_log.Error($"{function} error: {exception}");
        }
    }
}
