/*
 * Builds the coin pill and wires it to the catcher of reward flies. Collecting leads to AwaitFly,
 * which holds the number at the fly's start and ignores balance changes; Counted leads to
 * CatchUpAfterFly, which ends the hold and counts on to the balance.
 */
namespace Quorbeck.Game.Profile;

public sealed partial class UICoinHolder
{
    public const string ShopPath = "UI/UI_PopUp_Shop";

    private readonly ParticleEmitter _fxCoin = Effects.Burst(110, 9);
    private Image _iconCoin = null!;
    private RewardAnimateTxt _coinTxt = null!;
    private MultiRewardBurst _catcher = null!;

    /// <summary>Stands the counter of a full-screen pop-up exactly over that of the home screen.</summary>
    public UICoinHolder OverTopBar() => this.At(Anchor.Top, -145, -96);

    protected override Node Layout()
    {
        // Without the shop button the pill gets a null child here.
        var pill = Kit.CurrencyPill("coin", out _iconCoin, out var amount, 360).Named("Coins").Add(
            CanClickOpenShop ? Kit.RoundButton("plus", OpenShop, Palette.Mint, 76).At(Anchor.Right, -36) : null);

        _iconCoin.Add(_fxCoin);
        _coinTxt = amount.Node.AddComponent(new RewardAnimateTxt(amount));
        // Without this the hold would last until the counter is next enabled.
        _coinTxt.Counted += CatchUpAfterFly;
        _catcher = new(AnimateRewardType.Coin, _iconCoin.Node) { RewardValue = _coinTxt, HitAnim = pill, HitFx = _fxCoin, HasTrail = true };
        _catcher.Collecting += AwaitFly;
        return pill.With(_catcher);
    }
}
