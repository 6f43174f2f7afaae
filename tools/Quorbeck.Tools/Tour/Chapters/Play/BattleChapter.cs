/*
 * Play follows one battle closely, then makes sure of one picture of a win and one of a loss,
 * however that battle ended. PictureOfResult expects the result pop-up to be open already.
 */
namespace Quorbeck.Tools;

/// <summary>A battle in a look that suits the theme, and the results of a won and a lost one.</summary>
internal sealed class BattleChapter : TourChapter
{
    protected override void Play()
    {
        Game.ReachHomeWithTutorialsDone();
        Game.EnterBattle();
        Game.Run(3);
        Picture("matchmaking");
        Game.WaitUntil(() => Game.CanTap("Start"));
        Game.Run(0.5f);
        Picture("theme-roulette");

        Game.AcceptTheme();
        Game.DressForBattle(BattleFlows.FreeLook(PvPService.Current!.ThemeIndex).Reverse());
        Game.Run(1.5f);
        Picture("battle-dressup");
        Game.OpenPreview();
        Game.Run(0.7f);
        Picture("battle-preview");

        Game.Tap("Done");
        Game.Run(4.3f);
        Picture("battle");
        Game.Run(5.5f);
        Picture("battle-winner");
        // The first battle can go either way. After a loss its bonus is declined and another
        // battle is played to a win, so a won result is open below in both cases.
        if (!Game.WaitFor<UIPopUp_PvPResult>().IsWin)
        {
            Game.DeclineBattleBonus();
            Game.ReachBattleResult(win: true);
        }

        PictureOfResult("battle-win");
        Game.DeclineBattleBonus();
        Game.Run(1);
        Picture("home-coins");

        Game.ReachBattleResult(win: false);
        PictureOfResult("battle-lose");
    }

    private void PictureOfResult(string name)
    {
        Game.Run(2.2f);
        Picture(name);
    }
}
