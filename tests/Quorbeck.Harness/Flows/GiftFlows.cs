namespace Quorbeck.Harness;

/// <summary>The ways to the calendar, the daily reward and the wheel, by pointer.</summary>
public static class GiftFlows
{
    /// <summary>Long enough for a prize to land, and for a pop-up that closes itself to be gone.</summary>
    private const float LandingSeconds = 2.5f;

    /// <summary>Long enough for a chest to jump into place, or to lay out its prizes.</summary>
    private const float ChestEntrySeconds = 0.8f;

    extension(GameHarness game)
    {
        /// <summary>Presses a feature's button on the home screen, and lets its pop-up settle.</summary>
        public void OpenFeature<TButton>()
            where TButton : UIButtonFeatureBase
        {
            game.TapWhenReady<TButton>();
            game.Run(1);
        }

        /// <summary>Claims today's reward in the open calendar, which then closes itself.</summary>
        public void ClaimDailyLogin(bool doubled = false)
        {
            game.TapWhenReady(doubled ? "Claim x2" : "Claim");
            if (doubled)
            {
                game.WatchRewardedAd();
            }

            game.Run(LandingSeconds);
            game.DismissAnyAd();
        }

        /// <summary>Waits for a chest of the star chest to land in its pop-up, and taps it open.</summary>
        public void OpenStarChest()
        {
            var chest = game.WaitFor<UIPopUpReward>();
            game.Run(ChestEntrySeconds);
            game.TapWhenReady("Background", chest);
        }

        /// <summary>Opens the chest that lands, flies its prizes off and lets them land.</summary>
        public void ClaimStarChest()
        {
            game.OpenStarChest();
            game.CollectStarChest();
        }

        /// <summary>Flies the prizes of the open chest off and lets them land.</summary>
        public void CollectStarChest()
        {
            game.WaitUntil(() => game.Shows("Tap to collect"));
            game.Run(ChestEntrySeconds);
            game.TapWhenReady("Background", game.Find<UIPopUpReward>());
            game.Run(LandingSeconds);
        }

        /// <summary>Watches the ad of the current step in the open daily reward.</summary>
        public void ClimbRewardLadder()
        {
            game.TapWhenReady("Watch");
            game.WatchRewardedAd();
            game.Run(LandingSeconds);
        }
    }
}
