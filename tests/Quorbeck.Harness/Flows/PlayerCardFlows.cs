namespace Quorbeck.Harness;

/// <summary>The ways through the player card, by pointer.</summary>
public static class PlayerCardFlows
{
    extension(GameHarness game)
    {
        /// <summary>Opens the card from the home screen and lets it settle.</summary>
        public UIPopupUserProfile OpenPlayerCard()
        {
            game.TapWhenReady("Player card");
            game.Run(0.8f);
            return game.Find<UIPopupUserProfile>();
        }

        /// <summary>Replaces the name on the open card.</summary>
        public void TypePlayerName(string name)
        {
            game.TapWhenReady(game.Find<TextField>());
            game.Press(Key.Backspace, UserProfileService.MAX_USERNAME_LENGTH);
            game.Type(name);
            game.Press(Key.Enter);
        }
    }
}
