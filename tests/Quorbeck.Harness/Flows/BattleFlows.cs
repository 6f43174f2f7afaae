namespace Quorbeck.Harness;

/// <summary>The ways through a battle, by pointer.</summary>
public static class BattleFlows
{
    extension(GameHarness game)
    {
        /// <summary>Plays a whole battle from the home screen, declines the bonus and is back home. Returns the player's score.</summary>
        public int PlayBattle(bool win)
        {
            var score = game.ReachBattleResult(win).FinalScore;
            game.DeclineBattleBonus();
            return score;
        }

        /// <summary>Plays from the home screen until the result of a battle is up.</summary>
        public UIPopUp_PvPResult ReachBattleResult(bool win)
        {
            game.EnterBattle();
            game.AcceptTheme();
            game.DressForBattle(win ? WinningLook() : LosingLook(PvPService.Current!.ThemeIndex));
            game.StartShow();
            return game.WaitFor<UIPopUp_PvPResult>();
        }

        /// <summary>Goes from the home screen to the matchmaking.</summary>
        public void EnterBattle()
        {
            game.TapPastAds("Battle");
            game.WaitPastAds(() => SceneLoader.ActiveIndex == (int)MySceneID.MainGame_PVP && !ScreenTransition.Instance.IsShown);
        }

        /// <summary>Waits for both roulettes, and goes on to the wardrobe.</summary>
        public void AcceptTheme()
        {
            game.TapPastAds("Start");
            game.Step(2);
        }

        /// <summary>Taps items in turn, closing the ads that come up between them.</summary>
        public void DressForBattle(IEnumerable<ItemConfigSO> look)
        {
            foreach (var item in look)
            {
                game.WaitPastAds(() => game.CanTap("Confirm"));
                game.OpenTab(item.Category);
                game.WaitPastAds(() => game.CanTap("Confirm"));
                game.Wear(item.ItemName);
            }
        }

        /// <summary>Goes from the wardrobe through the preview into the show.</summary>
        public void StartShow()
        {
            game.TapPastAds("Confirm");
            game.TapPastAds("Done");
        }

        /// <summary>Takes the base coins on the result, and goes home.</summary>
        public void DeclineBattleBonus()
        {
            if (game.CanTap(HouseAdView.CollapseButtonName))
            {
                game.Tap(HouseAdView.CollapseButtonName);
            }

            game.TapPastAds(UIPopUp_PvPResult.DeclineText);
            game.WaitPastAds(() => SceneLoader.ActiveIndex == (int)MySceneID.MenuHome && !ScreenTransition.Instance.IsShown);
        }

        private void TapPastAds(string label)
        {
            game.WaitPastAds(() => game.CanTap(label));
            game.Tap(label);
        }

        private void WaitPastAds(Func<bool> condition)
        {
            game.Step(2);
            do
            {
                game.WaitUntil(() => condition() || game.FullScreenAd is not null, what: "the next step of a battle");
            }
            while (game.FullScreenAd is not null && game.DismissAnyAd());
        }
    }

    private static IEnumerable<ClothingItemSO> UnlockedItems =>
        Wardrobe.Items.AllItems.OfType<ClothingItemSO>().Where(item => item is { IsDefault: false, PayType: EPayType.Free or EPayType.IAP });

    /// <summary>The first free item of a theme in each category that has one, with a dress in place of separates.</summary>
    public static IEnumerable<ClothingItemSO> FreeLook(ETheme theme) => UnlockedItems
        .Where(item => item.PayType == EPayType.Free && item.Theme == theme && !item.Category.IsOutfitPart())
        .DistinctBy(item => item.Category);

    /// <summary>The finest of what a new player can wear, which a bot all but never beats.</summary>
    public static IEnumerable<ClothingItemSO> WinningLook() => UnlockedItems
        .Where(item => !item.Category.IsOutfitPart())
        .GroupBy(item => item.Category, (_, items) => items.MaxBy(item => item.Star)!);

    /// <summary>One-star items off the theme, which score less than the starting outfit that they replace and all but never win.</summary>
    public static IEnumerable<ClothingItemSO> LosingLook(ETheme theme) => UnlockedItems
        .Where(item => item.Star == 1 && item.Theme != theme)
        .Where(item => item.Category is >= EClothingCategory.Hair and <= EClothingCategory.Pants and not EClothingCategory.FullOutfit)
        .DistinctBy(item => item.Category);
}
