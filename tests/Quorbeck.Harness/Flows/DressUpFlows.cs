namespace Quorbeck.Harness;

/// <summary>The ways through the wardrobe and the photo, by pointer.</summary>
public static class DressUpFlows
{
    extension(GameHarness game)
    {
        /// <summary>Goes from the home screen into the dress-up scene.</summary>
        public DressUpScreen EnterDressUp()
        {
            game.TapWhenReady(game.Find<HomeUIManager>().BtnPlay);
            game.ReachScene(MySceneID.MainGame);
            return game.Find<DressUpScreen>();
        }

        /// <summary>Waits for the tutorial to point at something, and returns that.</summary>
        public Node AwaitTutorialStep()
        {
            game.WaitUntil(() => TutorialController.Instance?.AwaitedTarget is not null);
            return TutorialController.Instance!.AwaitedTarget!;
        }

        /// <summary>Taps whatever the scene's tutorial points at, until it is over.</summary>
        public void FollowTutorial()
        {
            while (TutorialController.Instance is { TutType: not TutorialType.None })
            {
                game.TapWhenReady(game.AwaitTutorialStep());
                game.Run(0.2f);
            }
        }

        /// <summary>Scrolls to a category's tab and opens it, unless it is open. It works in a battle too.</summary>
        public void OpenTab(EClothingCategory category)
        {
            var screen = game.Find<DressUpScreen>();
            if (screen.Items.CurrentCategory != category)
            {
                game.TapWhenReady(game.ScrollToCell<UIClothingType>(screen.Tabs.Scroller, tab => tab.Category == category));
            }
        }

        /// <summary>Opens an item's tab and scrolls to its cell.</summary>
        public UIClothingItem FindItem(string itemName)
        {
            game.OpenTab((Wardrobe.Items.GetItemByName(itemName) ?? throw new HarnessException($"There is no item \"{itemName}\".")).Category);
            return game.ScrollToCell<UIClothingItem>(game.Find<ClothingItemScroller>().Scroller, cell => cell.Data?.ItemName == itemName);
        }

        /// <summary>Taps items in turn. A locked one is bought, or starts its ad, which is then the caller's to watch.</summary>
        public void Wear(params string[] itemNames) => Array.ForEach(itemNames, name => game.TapWhenReady(game.FindItem(name)));

        /// <summary>Goes from the wardrobe to the preview, and picks a theme's first background when one is named.</summary>
        public void OpenPreview(ETheme background = ETheme.None)
        {
            game.TapWhenReady("Confirm");
            game.Step();
            if (background != ETheme.None)
            {
                var button = game.Find<UIButtonTheme>(theme => theme.ThemeData.Theme == background);
                game.ScrollTo(button);
                game.TapWhenReady(button);
            }
        }

        /// <summary>Presses Done in the preview and waits for the photo to be in the album. Returns its path.</summary>
        public string TakePhoto()
        {
            var photos = ProfileManager.Instance.AlbumSaveData.ListScreenshotName;
            var before = photos.Count;
            game.TapWhenReady("Done");
            game.WaitUntil(() => photos.Count > before);
            return photos[^1];
        }

        /// <summary>Goes from the wardrobe through the photo, which completes the level, until the game is back home.</summary>
        public string FinishPhoto(ETheme background = ETheme.None)
        {
            game.OpenPreview(background);
            var path = game.TakePhoto();
            game.ReachHome();
            return path;
        }

        private T ScrollToCell<T>(ScrollView list, Func<T, bool> isWanted)
            where T : Component
        {
            T? Cell() => list.Node.FindAll<T>().FirstOrDefault(isWanted);
            game.ScrollUntil(list, () => Cell() is { } cell && list.Node.WorldRect.Contains(cell.Node.WorldRect.Center));
            return Cell()!;
        }
    }
}
