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

        // On the shop page the counter's plus unfolds the page's own full list rather than opening a second shop.
        var page = Game.Find<UIShopPage>();
        Game.TapWhenReady("plus");
        Game.Run(1);
        Picture("shop-full");

        Game.Tap("Claim", page);
        Game.Run(0.62f);
        Picture("reward-fly");

        Game.Run(1);
        Game.Tap("5 FREE", page);
        Game.WatchRewardedAd();
        Game.Run(3);
        Picture("shop-cooldown");

        // Anywhere else the plus opens the shop as a pop-up.
        Game.Tap("Home tab");
        Game.Run(1);
        Game.TapWhenReady("plus");
        var shop = Game.WaitFor<UIPopUpShop>();
        Game.Run(0.5f);
        Game.ScrollTo(Game.Find("Show More", shop));
        Game.TapWhenReady("Show More", shop);
        Game.Run(1);
        Picture("shop-pop-up");
    }
}
