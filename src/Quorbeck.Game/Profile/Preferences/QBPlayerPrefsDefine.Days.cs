using System.Globalization;

namespace Quorbeck.Game.Profile;

// What may happen once a day, or a few times.
public static partial class QBPlayerPrefsDefine
{
    public const int DAILY_MAX_ADS_FREE_COIN = 5;

    private const string LoginDayFormat = "yyyy-MM-dd";

    // Every key that holds a moment as text.
    private static readonly string[] s_dateKeys =
    [
        DAILY_COIN_FREE, DAILY_SHOW_RATE_US, DAILY_REWARD_SHOW, DAILY_TOURNAMENT_RACING, DAILY_CLICK_TREASURE_TIME,
        DAILY_CLICK_PIGGY_BANK, FREE_SHOP_TODAY_SHOW, DAILY_ACHIEVEMENTS,
    ];

    /// <summary>The day of the month of the last click, or 0.</summary>
    public static int DayClickTreausre => StoredDate(DAILY_CLICK_TREASURE_TIME)?.Day ?? 0;

    /// <summary>The day of the month of the last click, or 0.</summary>
    public static int DayClickPiggyBank => StoredDate(DAILY_CLICK_PIGGY_BANK)?.Day ?? 0;

    /// <summary>The moments that the preferences keep as text.</summary>
    public static IEnumerable<string> DateTexts() => s_dateKeys.Where(Preferences.HasKey).Select(key => Preferences.GetString(key));

    /// <summary>Whether a marker holds today. A later date counts too, so that setting the clock back a little wins nothing.</summary>
    public static bool HoldsToday(string key) => StoredDate(key) >= Clock.Today;

    public static void MarkNow(string key) => Preferences.SetString(key, DateText.Now);

    public static void TakeTodayReward() => MarkNow(DAILY_COIN_FREE);

    /// <summary>Whether today's free coins are taken.</summary>
    public static bool IsTodayTakeReward() => HoldsToday(DAILY_COIN_FREE);

    /// <summary>Whether today's ads for coins are used up. Their count starts over until the day's free coins are taken.</summary>
    public static bool IsTodayGetEnoghFreeCoinByAds()
    {
        if (!IsTodayTakeReward())
        {
            Preferences.SetInt(DAILY_GET_COIN_ADS, 0);
        }

        return Preferences.GetInt(DAILY_GET_COIN_ADS) >= DAILY_MAX_ADS_FREE_COIN;
    }

    /// <summary>Counts an ad for coins and notes its time in seconds since midnight.</summary>
    public static void TakeCoinByRewardAds()
    {
        if (Preferences.GetInt(DAILY_GET_COIN_ADS) is < DAILY_MAX_ADS_FREE_COIN and var taken)
        {
            Preferences.SetInt(DAILY_GET_COIN_ADS, taken + 1);
            Preferences.SetString(DAILY_LAST_TIME_GET_COIN_ADS, ((int)Clock.Now.TimeOfDay.TotalSeconds).ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>True for the first call of a day, which it records. A day stored far ahead is taken for a past one.</summary>
    public static bool IsNewDay()
    {
        var stored = Preferences.GetString(LAST_LOGIN_DAY);
        if (DateTime.TryParseExact(stored, LoginDayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var last)
            && Clock.Today <= last && last <= Clock.Today + DateText.ClockSlack)
        {
            return false;
        }

        SaveToday(Clock.Today);
        return true;
    }

    public static void SaveToday(DateTime date)
    {
        Preferences.SetString(LAST_LOGIN_DAY, date.ToString(LoginDayFormat, CultureInfo.InvariantCulture));
        Preferences.Flush();
    }

    public static bool IsTodayJoinedRacing() => StoredDate(DAILY_TOURNAMENT_RACING) == Clock.Today;

    public static void SetTimeTodayJoinTournament()
    {
        if (!IsTodayJoinedRacing())
        {
            MarkNow(DAILY_TOURNAMENT_RACING);
        }
    }

    public static void SetDayClickTreasure() => Preferences.SetString(DAILY_CLICK_TREASURE_TIME, DateText.Format(Clock.Today));

    public static void SetDayClickPiggyBank() => Preferences.SetString(DAILY_CLICK_PIGGY_BANK, DateText.Format(Clock.Today));

    public static void SetTodayShowFreeShop() => MarkNow(FREE_SHOP_TODAY_SHOW);

    public static bool IsTodayShowFreeReward() => HoldsToday(FREE_SHOP_TODAY_SHOW);

    /// <summary>
    /// The day of a marker, or null when it was never set. A marker that cannot be read, or lies far ahead, is taken for
    /// today's and stored so: it costs today's reward, and no later day's. One in an earlier form is stored in today's.
    /// </summary>
    private static DateTime? StoredDate(string key)
    {
        if (!Preferences.HasKey(key))
        {
            return null;
        }

        var text = Preferences.GetString(key);
        if (DateText.Parse(text) is not { } moment)
        {
            MarkNow(key);
            return Clock.Today;
        }

        if (!DateText.IsCurrentForm(text))
        {
            Preferences.SetString(key, DateText.Format(moment));
        }

        return moment.Date;
    }
}
