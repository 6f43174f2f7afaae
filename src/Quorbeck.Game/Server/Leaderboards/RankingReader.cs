/*
 * Joins a ranking reply's score records with the accounts sent beside them, matched by user id,
 * into one LeaderboardData page. The two Read methods pull the parts out of the reply and pass
 * each record to a row method, which starts from Row and lets Describe overwrite what the account
 * knows better. The player's own row is built apart, from an own record and account, with other
 * defaults. No state is kept between calls, and an exception from a single row loses the whole
 * page.
 */
namespace Quorbeck.Game.Server;

/// <summary>Turns the records and accounts of a ranking reply into rows. A required member that is missing or unreadable throws.</summary>
internal static class RankingReader
{
    /// <summary>
    /// Marks another player's avatar and frame until an account supplies them. The player's own row
    /// starts from 0 instead, so it never shows this mark by default.
    /// </summary>
    private const int UnknownLook = -1;

    /// <summary>Null when the reply lacks one of its four parts. Only a board <paramref name="withStars"/> knows stars and VIPs.</summary>
    public static LeaderboardData? ReadLeaderboard(TextMap reply, bool withStars)
    {
        // An empty list still counts as present, so a board without entries gives a page with no
        // rows, while a missing part gives no page at all.
        if (reply.OptionalList(StringData.Records) is not { } records
            || reply.OptionalList(StringData.Accounts) is not { } accounts
            || reply.OptionalMap(StringData.OwnerRecord) is not { } ownRecord
            || reply.OptionalMap(StringData.OwnerAccount) is not { } ownAccount)
        {
            return null;
        }

        return new LeaderboardData
        {
            players = records.ConvertAll(record => LeaderboardRow(record, accounts, withStars)),
            currentUser = OwnLeaderboardRow(ownRecord, ownAccount, withStars),
            prevCursor = reply.GetValueOrDefault(StringData.PrevCursor),
            nextCursor = reply.GetValueOrDefault(StringData.NextCursor),
            fetchedTime = Helpers.GetCurrentUnixTimestamp(Clock.UtcNow),
        };
    }

    /// <summary>Every part of a tournament's ranking is optional.</summary>
    public static LeaderboardData ReadTournament(TextMap reply)
    {
        // Without accounts the rows are still built from the records alone, with empty names and a
        // look of -1.
        var accounts = reply.OptionalList(StringData.Accounts) ?? [];
        var ownAccount = reply.OptionalMap(StringData.OwnerAccount);
        // A missing record list leaves players null, not empty. The own record comes as a list of
        // which only the first entry is used; a missing or empty list leaves currentUser null. The
        // cursors stay null, so a tournament has no neighbouring pages.
        return new LeaderboardData
        {
            players = reply.OptionalList(StringData.Records)?.ConvertAll(record => TournamentRow(record, accounts)),
            currentUser = reply.OptionalList(StringData.OwnerRecords) is [var ownRecord, ..] ? OwnTournamentRow(ownRecord, ownAccount) : null,
            fetchedTime = Helpers.GetCurrentUnixTimestamp(Clock.UtcNow),
        };
    }

    private static UserLeaderboardData LeaderboardRow(TextMap record, List<TextMap> accounts, bool withStars)
    {
        // The record's user name is required even though a matching account replaces it below,
        // because a player without an account in the reply keeps this one.
        var row = Row(record, record[StringData.Username], UnknownLook);
        row.star = withStars ? record.IntOrZero(StringData.Star) : 0;
        // Runs not at all when no account matches; if several do, the last one wins.
        foreach (var account in AccountsOf(row, accounts))
        {
            var metadata = account.Map(StringData.Metadata);
            row.username = account[StringData.Username];
            Describe(row, account, metadata);
            if (withStars)
            {
                // The account's metadata outranks the record, and a value that cannot be read
                // changes nothing: a record with 12 stars and metadata with 15 gives 15, and
                // without readable metadata stars it stays 12.
                row.isVIP = IsVip(metadata) ?? row.isVIP;
                row.star = metadata.ReadableInt(StringData.Star) ?? row.star;
            }
        }

        return row;
    }

    /// <summary>
    /// Takes the user name from the account from the start and the stars from the record only,
    /// unlike the rows of other players, where metadata stars take precedence.
    /// </summary>
    private static UserLeaderboardData OwnLeaderboardRow(TextMap record, TextMap account, bool withStars)
    {
        var row = Row(record, account[StringData.Username], look: 0);
        var metadata = account.Map(StringData.Metadata);
        Describe(row, account, metadata);
        if (withStars)
        {
            row.isVIP = IsVip(metadata) ?? false;
            row.star = record.IntOrZero(StringData.Star);
        }

        return row;
    }

    /// <summary>
    /// Keeps the user name of the record; the account adds only the country, display name and look.
    /// </summary>
    private static UserLeaderboardData TournamentRow(TextMap record, List<TextMap> accounts)
    {
        var row = Row(record, record[StringData.Username], UnknownLook);
        foreach (var account in AccountsOf(row, accounts))
        {
            Describe(row, account, account.Map(StringData.Metadata));
        }

        return row;
    }

    private static UserLeaderboardData OwnTournamentRow(TextMap record, TextMap? account)
    {
        var row = Row(record, record[StringData.Username], look: 0);
        if (account is not null)
        {
            // Metadata that does not parse counts as empty here, so the look stays 0 instead of
            // the page failing.
            Describe(row, account, TextMap.TryParse(account[StringData.Metadata]) ?? []);
        }

        return row;
    }

    private static UserLeaderboardData Row(TextMap record, string username, int look) => new()
    {
        userID = record[StringData.OwnerId],
        username = username,
        displayName = "",
        countryCode = "",
        score = record.IntOrZero(StringData.Score),
        rank = record.Int(StringData.Rank),
        avatarID = look,
        frameID = look,
    };

    /// <summary>
    /// Evaluated lazily and scanned from the start for each record, so a page of 50 records and 50
    /// accounts makes 2500 comparisons.
    /// </summary>
    private static IEnumerable<TextMap> AccountsOf(UserLeaderboardData row, List<TextMap> accounts) =>
        accounts.Where(account => account[StringData.UserId] == row.userID);

    private static void Describe(UserLeaderboardData row, TextMap account, TextMap metadata)
    {
        row.countryCode = account[StringData.Location];
        row.displayName = account[StringData.DisplayName];
        // An id missing from the metadata keeps the row's starting value: -1 for another player, 0
        // for the player.
        row.avatarID = metadata.OptionalInt(StringData.AvatarId) ?? row.avatarID;
        row.frameID = metadata.OptionalInt(StringData.FrameId) ?? row.frameID;
    }

    /// <summary>
    /// Three answers: 1 is true, any other number false, and null means unreadable, which lets each
    /// caller choose its own default.
    /// </summary>
    private static bool? IsVip(TextMap metadata) => metadata.ReadableInt(StringData.IsVip) is { } value ? value == 1 : null;
}
