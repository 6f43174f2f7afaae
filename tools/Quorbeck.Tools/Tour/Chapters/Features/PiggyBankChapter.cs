namespace Quorbeck.Tools;

/// <summary>
/// The piggy bank on the home screen, its pop-up part-filled and full, its explanation, its breaking and the reward it
/// pays, and its show after a won battle, after which it opens by itself.
/// </summary>
internal sealed class PiggyBankChapter : TourChapter
{
    protected override void Play()
    {
        Game.ReachHomeWithTutorialsDone();
        Game.EnterDressUp();
        Game.OpenPreview();
        Game.TakePhoto();
        Game.Run(1.55f);
        Picture("piggy-bank-level-end");
        Game.ReachHome();

        ProfileManager.Instance.PiggyBankCoin = 120;
        Game.Restart();
        Game.ReachHome();
        Game.Run(1);
        Picture("home-piggy-bank");
        Open();
        Picture("piggy-bank-saving");
        Game.TapWhenReady("close");
        Game.Run(1);

        ProfileManager.Instance.PiggyBankCoin = 180;

        Open();
        Picture("piggy-bank");
        Game.Tap("info");
        Game.Run(1);
        Picture("piggy-bank-info");
        Game.TapWhenReady("Got it!");
        Game.Run(0.5f);
        Game.Tap(UIPopUpPiggyBank.BreakText);
        Game.Run(0.1f);
        Picture("piggy-bank-broken");
        Game.WaitFor<UIPopUpClaimReward>();
        Game.Run(1.5f);
        Picture("piggy-bank-claim-reward");
        Game.TapWhenReady("Claim");
        Game.WaitUntil(() => !UIPopUpManager.Instance.IsAnyPopupActive());
        Game.Run(1);

        ProfileManager.Instance.PiggyBankCoin = PiggyBankConfigSO.Instance.PiggyBankCur.coinMax - 10;
        Game.ReachBattleResult(win: true);
        Game.Run(3.2f);
        Picture("piggy-bank-battle");
        Game.DeclineBattleBonus();
        Game.WaitFor<UIPopUpPiggyBank>();
        Game.Run(2.2f);
        Picture("piggy-bank-full");
        Game.TapWhenReady("close");
        Game.Run(1);
        Picture("home-piggy-bank-full");
    }

    private void Open()
    {
        Game.TapWhenReady<UI_BtnPiggyBank>();
        Game.Run(2.2f);
    }
}
