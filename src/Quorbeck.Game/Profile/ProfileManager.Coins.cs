namespace Quorbeck.Game.Profile;

// The coin balance and the piggy bank.
public sealed partial class ProfileManager
{
    public const string CURRENCY_ADS = "ads";
    public const string CURRENCY_LEVEL = "level";
    public const string CURRENCY_ACHIEVEMENT = "achievement";

    private const string CoinCurrency = "coin";

    /// <summary>The balance. Play changes it through <see cref="CurrencyCoinEarn"/> and <see cref="CurrencyCoinSpend"/>, which report.</summary>
    public int Coin
    {
        get => UserData.Coin;
        set
        {
            if (UserData.Coin != value)
            {
                SetCoins(value, forceSave: false);
            }
        }
    }

    /// <summary>Coins of the balance that this run has credited but not yet reported as earned.</summary>
    public int UnreportedCoins { get; private set; }

    public int IdBundlePiggyBankCur { get => PiggyBank.idBundleCur; set => Store(out PiggyBank.idBundleCur, value, forceSave: false); }

    /// <summary>The coins in the bank. It takes no more than it holds, and nothing changes it once it is full.</summary>
    public int PiggyBankCoin
    {
        get => PiggyBank.archivedCoin;
        set
        {
            if (!IsPiggyBankFull)
            {
                Store(out PiggyBank.archivedCoin, Math.Min(value, PiggyBundle.coinMax), forceSave: false);
                PiggyBank.isStartCountDown |= IsPiggyBankFull;
            }
        }
    }

    public int Get_PiggyCoin => PiggyBankCoin;

    public bool IsPiggyBankFull => PiggyBankCoin >= PiggyBundle.coinMax;

    public int CalculatePiggyCoinChangeAmount => PiggyBundle.coinWin + (IsPiggyBankFull ? PiggyBundle.coinMax - PiggyBankCoin : 0);

    private static PiggyBankBundleData PiggyBundle => PiggyBankConfigSO.Instance.PiggyBankCur;

    private PiggyBankDataUser PiggyBank => UserData.piggyBankDataUser;

    /// <param name="level">The level to report; the current one unless given.</param>
    public void CurrencyCoinEarn(int value, string source, int level = 0)
    {
        LogEarn(value, source, level);
        AddCoins(value);
    }

    /// <summary>Credits coins whose earn is reported later, through <see cref="ReportCoinEarn"/>, once their amount is settled.</summary>
    public void CurrencyCoinEarnUnreported(int value)
    {
        UnreportedCoins = UnreportedCoins.PlusSaturating(value);
        AddCoins(value);
    }

    /// <summary>Reports an earn of coins that <see cref="CurrencyCoinEarnUnreported"/> has credited.</summary>
    /// <param name="level">The level to report; the current one unless given.</param>
    public void ReportCoinEarn(int value, string source, int level = 0)
    {
        UnreportedCoins = Math.Max(0, UnreportedCoins - value);
        LogEarn(value, source, level);
    }

    /// <summary>The caller checks the balance first; nothing here keeps it from going below zero.</summary>
    /// <param name="level">The level to report; the current one unless given.</param>
    public void CurrencyCoinSpend(int value, string itemID, int level = 0)
    {
        TrackingManager.Instance.LogVirtualCurrencySpend(CoinCurrency, value, itemID, level > 0 ? level : Level);
        AddCoins(-value);
    }

    public void NewRoundPiggyBank()
    {
        PiggyBank.isStartCountDown = PiggyBank.isAutoShowed = PiggyBank.isAutoShowedFull = false;
        PiggyBank.archivedCoin = 0;
    }

    public void NextBundlePiggyBank()
    {
        IdBundlePiggyBankCur = Math.Min(IdBundlePiggyBankCur + 1, PiggyBankConfigSO.Instance.piggyBankBundleDatas.Length - 1);
        NewRoundPiggyBank();
    }

    private void LogEarn(int value, string source, int level) =>
        TrackingManager.Instance.LogVirtualCurrencyEarn(CoinCurrency, value, source, level > 0 ? level : Level);

    private void AddCoins(int amount) => SetCoins(UserData.Coin.PlusSaturating(amount), forceSave: true);

    private void SetCoins(int coins, bool forceSave)
    {
        UserData.Coin = coins;
        this.PostEvent(QBEventID.CoinChanged);
        SaveLocalUserData(forceSave);
    }
}
