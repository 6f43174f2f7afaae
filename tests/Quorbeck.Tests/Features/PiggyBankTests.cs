/*
 * Follows the piggy bank from the finished looks and won battles that fill it, through its opening
 * by itself, to breaking it and moving on to the next bundle. Tests often set
 * Profile.PiggyBankCoin directly to reach a threshold, then act through the screen or ask
 * AutoShowPiggyBank. The bundle in use is picked from the shared configuration by the profile's
 * IdBundlePiggyBankCur, so a change to either affects the limits.
 */
namespace Quorbeck.Tests.Features;

public sealed class PiggyBankTests : GiftTest
{
    private const string NoStoreText = "Purchases are not available.";

    private static ProfileManager Profile => ProfileManager.Instance;

    private static PiggyBankBundleData[] Bundles => PiggyBankConfigSO.Instance.piggyBankBundleDatas;

    /// <summary>
    /// Read anew on each call, so it follows the current bundle.
    /// </summary>
    private static int CoinWin => PiggyBankConfigSO.Instance.PiggyBankCur.coinWin;

    [Fact]
    public void The_bank_fills_to_its_brim_and_offers_itself_once_at_the_threshold_and_once_when_full()
    {
        Bundles[0] = new(coinStartCanBuy: 100, coinMax: 300, coinWin: 40);
        var rule = new AutoShowPiggyBank();
        List<(int, bool)> seen = [];
        // Nine payments of 40 would make 360, but the bank stops at 300. The first sum past the
        // threshold of 100 is 120, and 300 is the first full one; each brings one offer.
        for (var i = 0; i < 9; i++)
        {
            Profile.PiggyBankCoin += CoinWin;
            seen.Add((Profile.PiggyBankCoin, rule.CanAutoShow()));
        }

        Assert.Equal([(40, false), (80, false), (120, true), (160, false), (200, false), (240, false), (280, false), (300, true), (300, false)], seen);

        // A new round makes both offers due again. Jumping straight past the brim leaves the two
        // pending together, so two calls answer true and the third false.
        Profile.NewRoundPiggyBank();
        Profile.PiggyBankCoin = 500;
        Assert.Equal([true, true, false], [rule.CanAutoShow(), rule.CanAutoShow(), rule.CanAutoShow()]);

        // Index 99 falls back to the first bundle when read, yet moving on from it ends at the
        // last index. Moving on also empties the bank and clears both offer flags.
        Profile.IdBundlePiggyBankCur = 99;
        Assert.Same(Bundles[0], PiggyBankConfigSO.Instance.PiggyBankCur);
        Profile.NextBundlePiggyBank();
        Assert.Equal((Bundles.Length - 1, 0, false, false), (Profile.IdBundlePiggyBankCur, Profile.PiggyBankCoin,
            Profile.UserData.piggyBankDataUser.isAutoShowed, Profile.UserData.piggyBankDataUser.isAutoShowedFull));
    }

    [Fact]
    public void A_finished_look_and_a_won_battle_each_pay_in_once_and_the_bank_keeps_its_coins_over_a_restart_and_midnight()
    {
        Game.EnterDressUp();
        Game.FinishPhoto();
        Assert.Equal(CoinWin, Profile.PiggyBankCoin);

        Game.PlayBattle(win: true);
        // The lost battle pays nothing in, so the total stays at two payments.
        Game.PlayBattle(win: false);
        Assert.Equal(2 * CoinWin, Profile.PiggyBankCoin);

        ComeBack(away: TimeSpan.FromDays(1));
        Assert.Equal(2 * CoinWin, Profile.PiggyBankCoin);
        Assert.True(Game.Shows($"{2 * CoinWin}/{Bundles[0].coinMax}", Game.Find<UI_BtnPiggyBank>()));
    }

    [Fact]
    public void The_bank_opens_by_itself_on_coming_home_but_not_for_a_new_player_nor_twice_for_one_occasion()
    {
        Profile.PiggyBankCoin = Bundles[0].coinStartCanBuy;
        // The bank is at its threshold, so only the unfinished home tutorial keeps it shut.
        Profile.IsTutHomeCompleted = false;
        ComeBack();
        Game.Run(4);
        Assert.False(Game.Has<UIPopUpPiggyBank>());

        Profile.IsTutHomeCompleted = true;
        // The second visit repeats the threshold amount and must stay quiet, since that offer was
        // already made before the restart. A full bank is a new occasion.
        foreach (var (coins, opens) in new[] { (Bundles[0].coinStartCanBuy, true), (Bundles[0].coinStartCanBuy, false), (Bundles[0].coinMax, true) })
        {
            Profile.PiggyBankCoin = coins;
            ComeBack();
            Game.Run(4);
            Assert.Equal(opens, Game.Has<UIPopUpPiggyBank>());
            if (opens)
            {
                ClosePopUp();
            }
        }
    }

    [Fact]
    public void Breaking_the_bank_below_its_threshold_does_nothing_and_from_it_on_pays_every_coin_once_and_starts_the_next_bundle()
    {
        Profile.PiggyBankCoin = Bundles[0].coinStartCanBuy - 1;
        var popUp = OpenBank();
        Game.Tap(UIPopUpPiggyBank.GoText, popUp);
        Game.Run(1);
        Assert.True(popUp.Node.Active);
        Assert.False(Game.Has<UIPopUpClaimReward>());
        ClosePopUp();

        // The first pass breaks bundle 0 at 30 coins over its threshold, the second breaks bundle
        // 1 when full.
        foreach (var coins in new[] { Bundles[0].coinStartCanBuy + 30, Bundles[1].coinMax })
        {
            var (wallet, bundle) = (Profile.Coin, Profile.IdBundlePiggyBankCur);
            Profile.PiggyBankCoin = coins;
            popUp = OpenBank();
            Game.Tap(UIPopUpPiggyBank.BreakText, popUp);
            // A second tap on the same spot must not break the bank again, which would move the
            // bundle on by two.
            Game.TapAt(Game.Find(UIPopUpPiggyBank.BreakText, popUp).WorldRect.Center);
            var claim = Game.WaitFor<UIPopUpClaimReward>();
            Game.WaitUntil(() => !popUp.Node.Active);
            Assert.False(Game.Shows(NoStoreText));
            Assert.True(Game.Shows($"{coins}", claim));
            // The coins are in the wallet before Claim is tapped; the sum after the tap must be
            // the same.
            Assert.Equal((wallet + coins, 0, bundle + 1), (Profile.Coin, Profile.PiggyBankCoin, Profile.IdBundlePiggyBankCur));
            Assert.True(Game.Shows($"0/{Bundles[bundle + 1].coinMax}", Game.Find<UI_BtnPiggyBank>()));

            Game.TapWhenReady("Claim", claim);
            Game.WaitUntil(() => !UIPopUpManager.Instance.IsAnyPopupActive());
            Game.Run(2);
            Assert.Equal(wallet + coins, Profile.Coin);
            Assert.True(Game.Shows($"{wallet + coins}", Game.Find<UICoinHolder>()));
        }

        Assert.Equal([Bundles[0].coinStartCanBuy + 30, Bundles[1].coinMax], Paid(UIPopUpPiggyBank.CoinSource));
    }

    [Fact]
    public void A_bank_broken_from_the_end_of_a_level_takes_its_full_panel_away_with_it()
    {
        Game.EnterDressUp();
        // Filled before the photo is taken, so that the panel at the end of the level finds a full
        // bank.
        Profile.PiggyBankCoin = Bundles[0].coinMax;
        Game.OpenPreview();
        Game.TakePhoto();
        var panel = Game.Find<UIPiggyBankInGame>();
        Game.TapWhenReady(panel);
        Game.TapWhenReady(UIPopUpPiggyBank.BreakText, Game.WaitFor<UIPopUpPiggyBank>());
        Game.TapWhenReady("Claim", Game.WaitFor<UIPopUpClaimReward>());
        Game.WaitUntil(() => !UIPopUpManager.Instance.IsAnyPopupActive());
        Game.Run(0.5f);

        Assert.Equal((MySceneID.MainGame, 0), ((MySceneID)SceneLoader.ActiveIndex, Profile.PiggyBankCoin));
        // The panel found before the break is checked again, as it must lose its full label and
        // its tap without a change of scene.
        Assert.False(Game.Shows(UI_BtnPiggyBank.FullText, panel));
        Assert.False(Game.CanTap(panel));
    }

    private UIPopUpPiggyBank OpenBank()
    {
        Game.TapWhenReady<UI_BtnPiggyBank>();
        // Callers tap at once with Tap, so the pop-up gets 2.5 seconds to become ready first.
        Game.Run(2.5f);
        return Game.Find<UIPopUpPiggyBank>();
    }
}
