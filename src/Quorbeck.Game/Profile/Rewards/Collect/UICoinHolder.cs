namespace Quorbeck.Game.Profile;

/// <summary>
/// The coin counter, for any screen. It counts to the balance whenever that changes and opens the shop. Of those on
/// show, the one shown last catches the flies of <see cref="RewardTweenManager"/>, and counts as they arrive.
/// </summary>
public sealed partial class UICoinHolder : Component
{
    private const float CountSeconds = 0.5f;

    private static readonly RunLocal<List<UICoinHolder>> s_onShow = new(() => []);

    private Tween? _count;
    private int _lastCoin;
    private bool _isAwaitingFly;

    /// <summary>Whether the counter has the plus that opens the shop.</summary>
    public bool CanClickOpenShop { get; init; } = true;

    /// <summary>Coins of the balance to leave out, because they are still to fly in.</summary>
    public Func<int>? HeldBack { get; init; }

    private int Balance => ProfileManager.Instance.Coin - Unshown;

    /// <summary>The coins of the balance that are still to fly in, here or anywhere.</summary>
    private int Unshown => (HeldBack?.Invoke() ?? 0) + CoinsOnTheWay.Total;

    public static void OpenShop() => OpenShop(ShopPath);

    /// <summary>Either path of the shop opens the one shop of the scene.</summary>
    internal static void OpenShop(string path)
    {
        // On the shop page of the home pager the shop is already open, and a second one over it would hide the first.
        if (UIShopPage.Shown is { } page)
        {
            page.ShowFullPack();
            return;
        }

        SoundManager.Instance.PlayButtonSound();
        GameManager.Instance.OnTriggerVibration();
        UIPopUpManager.Instance.CreatePopUp(path, hasBlackBG: false);
    }

    public Node GetIconCoin() => _iconCoin.Node;

    public void PlayFxCoin()
    {
        _fxCoin.Stop(clear: true);
        _fxCoin.Play();
    }

    /// <summary>Shows a number at once, until the coins next change.</summary>
    public void Show(int coins)
    {
        _count?.Kill();
        Write(coins);
    }

    /// <summary>Shows a balance at once, less the coins that are still to fly in.</summary>
    public void ShowTotal(int coins) => Show(coins - Unshown);

    protected override void OnCreate() => this.RegisterListener(QBEventID.CoinChanged, CountToBalance);

    protected override void OnDestroy() => this.RemoveListener(QBEventID.CoinChanged, CountToBalance);

    protected override void OnEnable()
    {
        _isAwaitingFly = false;
        Show(Balance);
        s_onShow.Value.Add(this);
        ChooseCatcher();
    }

    protected override void OnDisable()
    {
        s_onShow.Value.Remove(this);
        ChooseCatcher();
    }

    private static void ChooseCatcher() => s_onShow.Value.ForEach(holder => holder._catcher.HasAnim = holder == s_onShow.Value[^1]);

    private void Write(int coins) => _coinTxt.ShowValue(_lastCoin = coins);

    private void CountToBalance(object? payload = null)
    {
        if (!_isAwaitingFly)
        {
            var (from, to) = (_lastCoin, Balance);
            _count?.Kill();
            _count = Tween.Value(0, 1, CountSeconds, share => Write((int)Math.Round(double.Lerp(from, to, share))), owner: _coinTxt);
        }
    }

    private void AwaitFly(RewardFly fly)
    {
        _isAwaitingFly = true;
        Show(fly.StartValue);
    }

    private void CatchUpAfterFly(int counted)
    {
        (_isAwaitingFly, _lastCoin) = (false, counted);
        CountToBalance();
    }
}
