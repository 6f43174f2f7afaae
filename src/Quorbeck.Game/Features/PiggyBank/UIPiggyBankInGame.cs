namespace Quorbeck.Game.Features;

/// <summary>
/// Shown at the end of a level or a won battle: pays one bundle's coins into the bank, slides in, bursts stars into the
/// piggy and counts the bank up. A full bank stays on screen; tapping it opens the bank.
/// </summary>
public sealed partial class UIPiggyBankInGame : Component
{
    private const float SlideDistance = 400;
    private const int StarCount = 5;
    private const float BurstRadius = 150;

    private readonly SimplePool<ItemFlyStar> _simplePoolFlyStar = new();
    private bool m_isPaidIn;

    private static ProfileManager Profile => ProfileManager.Instance;

    private static int CoinMax => PiggyBankConfigSO.Instance.PiggyBankCur.coinMax;

    /// <summary>Pays into the bank and shows it. A widget pays in once, however often it is asked.</summary>
    public void SetUp(float timeDelay)
    {
        if (m_isPaidIn)
        {
            return;
        }

        m_isPaidIn = true;
        _btnPiggyBank.Clicked += OnOpenPiggyBank;
        _ = PiggyBankController.Instance;
        var valPre = Profile.PiggyBankCoin;
        Profile.PiggyBankCoin = valPre + PiggyBankConfigSO.Instance.PiggyBankCur.coinWin;
        _txtCoin.Value = valPre < CoinMax ? UI_BtnPiggyBank.CountText(valPre, CoinMax) : UI_BtnPiggyBank.FullText;
        _simplePoolFlyStar.InitPool(_itemFlyPrefab, Node, 4);
        Animate(timeDelay, valPre).Forget();
    }

    public void OnOpenPiggyBank()
    {
        SoundManager.Instance.PlayButtonSound();
        UIPopUpPiggyBank.Open();
    }

    protected override void OnEnable() => this.RegisterListener(GameEventID.OnBuyPiggyBank, OnBuyPiggyBank);

    protected override void OnDisable()
    {
        _btnPiggyBank.Clicked -= OnOpenPiggyBank;
        this.RemoveListener(GameEventID.OnBuyPiggyBank, OnBuyPiggyBank);
    }

    /// <summary>The bank was broken from this panel's pop-up: it is no longer full, so the panel goes as for a bank short of full.</summary>
    private void OnBuyPiggyBank(object? payload)
    {
        if (!m_isPaidIn || !_main.Active)
        {
            return;
        }

        _txtCoin.KillTweens();
        _txtCoin.Value = UI_BtnPiggyBank.CountText(Profile.PiggyBankCoin, CoinMax);
        _main.KillTweens();
        SlideOut();
    }

    private void SlideOut() => _ = _main.MoveXTo(SlideDistance, 0.4f, Ease.InBack).OnComplete(() => _main.Active = false);

    private async Task Animate(float timeDelay, int valPre)
    {
        _main.Active = true;
        _main.X = SlideDistance;
        _ = _main.MoveXTo(0, 0.5f, Ease.OutBack).Delayed(timeDelay);
        _animPiggy.TimeScale = 0;
        await Wait.Seconds(0.8f, Lifetime);

        SoundManager.Instance.PlaySound(SoundName.ITEM_APPEAR);
        var wasFull = valPre >= CoinMax;
        _ = Tween.Value(valPre, Profile.PiggyBankCoin, 0.8f, value => ShowCount((int)value, wasFull), owner: _txtCoin).Delayed(0.7f);
        for (var i = 0; i < StarCount; i++)
        {
            BurstStar(i);
        }

        await Wait.Seconds(1.9f, Lifetime);
        if (!Profile.IsPiggyBankFull)
        {
            SlideOut();
        }
    }

    private void ShowCount(int coins, bool wasFull)
    {
        if (!wasFull)
        {
            _txtCoin.Value = UI_BtnPiggyBank.CountText(coins, CoinMax);
        }

        if (coins >= CoinMax)
        {
            _txtCoin.Value = UI_BtnPiggyBank.FullText;
        }
    }

    private void BurstStar(int index)
    {
        if (_simplePoolFlyStar.GetNew()?.Node is not { } star)
        {
            return;
        }

        var delay = index * 0.1f;
        star.Scale = Vector2.Zero;
        star.WorldPosition = Vector2.Zero;
        star.ScaleTo(0.8f, 0.2f, Ease.OutCubic).Delayed(delay);
        var scattered = Node.ToLocal(Vector2.Zero) + Rng.InsideUnitCircle * BurstRadius;
        star.MoveTo(scattered, 0.5f, Ease.OutCubic).Delayed(delay).OnComplete(() => FlyToPiggy(star, isFirst: index == 0));
    }

    private void FlyToPiggy(Node star, bool isFirst)
    {
        if (isFirst)
        {
            _animPiggy.TimeScale = 1;
            _animPiggy.State.SetAnimation(0, PiggyRig.Action, loop: false);
        }

        var target = Node.ToLocal(_tfKeyTarget.WorldPosition);
        star.MoveYTo(target.Y, 0.5f, Ease.InSine).Delayed(0.1f);
        star.ScaleTo(0.4f, 0.5f, Ease.InBack);
        star.MoveXTo(target.X, 0.5f, Ease.InBack).Delayed(0.1f).OnComplete(() =>
        {
            SoundManager.Instance.PlaySound(SoundName.POP_POP);
            _simplePoolFlyStar.ReturnToPool(star.Require<ItemFlyStar>());
        });
    }
}
