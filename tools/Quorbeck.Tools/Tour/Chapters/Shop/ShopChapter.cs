namespace Quorbeck.Tools;

internal sealed class ShopChapter : TourChapter
{
    protected override void Play()
    {
        Game.ReachHomeWithTutorialsDone();
        ProfileManager.Instance.Coin = 1250;
        Game.Tap("Shop tab");
        Game.Run(1);
        Picture("shop");

        Game.Tap<Button>(button => button.Node.Name == "plus");
        var shop = Game.WaitFor<UIPopUpShop>();
        Game.Run(0.5f);
        Game.ScrollTo(Game.Find("Show More", shop));
        Game.TapWhenReady("Show More", shop);
        Game.Run(1);
        Picture("shop-full");

        Game.Tap("Claim", shop);
        Game.Run(0.62f);
        Picture("reward-fly");

        Game.Run(1);
        Game.Tap("5 FREE", shop);
        Game.WatchRewardedAd();
        Game.Run(3);
        Picture("shop-cooldown");
    }
}
