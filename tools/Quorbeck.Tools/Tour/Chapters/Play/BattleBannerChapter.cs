/*
 * Walks one battle from matchmaking to its result with BannerPosition set to 1 in the remote
 * config, and pictures the ads along the way. The preview's collapsible ad is collapsed before
 * Done is tapped; the result's is left as it is, since the chapter ends there.
 */
namespace Quorbeck.Tools;

internal sealed class BattleBannerChapter : TourChapter
{
    protected override HarnessOptions Configure(HarnessOptions options) => options with { RemoteConfig = """{ "BannerPosition": 1 }""" };

    protected override void Play()
    {
        Game.ReachHomeWithTutorialsDone();
        Game.EnterBattle();
        Game.WaitUntil(() => Game.CanTap("Start"));
        Game.Run(1);
        Picture("ad-banner-matchmaking");

        Game.AcceptTheme();
        Game.Run(1);
        Picture("ad-banner-battle-wardrobe");

        Game.TapWhenReady("Confirm");
        Game.Run(1);
        Picture("ad-collapsible-battle-preview");
        Game.Tap(HouseAdView.CollapseButtonName);
        Game.TapWhenReady("Done");
        Game.Run(4);
        Picture("ad-banner-battle");

        Game.WaitFor<UIPopUp_PvPResult>();
        Game.Run(4);
        Picture("ad-collapsible-battle-result");
    }
}
