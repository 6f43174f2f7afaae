namespace Quorbeck.Tools;

/// <summary>
/// What the bench plays in the window, by taps and drags: the start-up, home at rest and its pop-ups, the wardrobe's tabs,
/// items and scrolling, a photo, a battle and the coins that fly home from it.
/// </summary>
internal sealed class BenchTour(Trial trial)
{
    /// <summary>The stretches whose frames count towards the frame figures.</summary>
    public static readonly string[] Busy = [HomePhase, DressUpPhase, BattlePhase, RewardFlyPhase];

    public const string HomePhase = "home";
    public const string DressUpPhase = "dress-up";
    public const string DressUpRestPhase = "dress-up-rest";
    public const string BattlePhase = "battle";
    public const string RewardFlyPhase = "reward-fly";

    /// <summary>The mark of home first taking input.</summary>
    public const string HomeMark = "home";

    /// <summary>The time that the screens need to come to rest and load their art.</summary>
    public const float Settle = 1.5f;

    private const float AtRest = 4;
    private const int TabsToOpen = 4;
    private const int ItemsToWear = 3;
    private const int Flings = 4;

    private Finger Finger => trial.Finger;

    private FrameLog Frames => trial.Frames;

    /// <summary>The photo that the tour took.</summary>
    public string PhotoPath { get; private set; } = "";

    /// <summary>Whether the home screen is up, uncovered, and its play button can be pressed.</summary>
    public static bool HomeTakesInput() =>
        SceneLoader.ActiveIndex == (int)MySceneID.MenuHome && !ScreenTransition.Instance.IsShown
        && HomeUIManager.Instance is { } home && GameHarness.TapPoint([home.BtnPlay.Node]) is not null;

    /// <summary>Whether a scene change has begun to show: the transition covers the screen, or another scene is up.</summary>
    public static Func<bool> LeavesScene()
    {
        var scene = SceneLoader.ActiveIndex;
        return () => ScreenTransition.Instance.IsShown || SceneLoader.ActiveIndex != scene;
    }

    /// <summary>
    /// Marks the tutorials as done, as for a player who has been through them, and plays until home takes input; the
    /// first time, that is marked.
    /// </summary>
    public async Task ReachHome()
    {
        ProfileManager.Instance.IsTutHomeCompleted = ProfileManager.Instance.IsTutIngameCompleted = true;
        await Finger.WaitUntil(HomeTakesInput, "the home screen");
        trial.Mark(HomeMark);
    }

    public async Task Play()
    {
        Frames.Phase = "startup";
        await ReachHome();
        await Rest(HomePhase);
        await OpenPopUps();
        await DressUp();
        await TakePhoto();
        await Battle();
    }

    /// <summary>Opens the wardrobe from home and waits until it is up and its art is in.</summary>
    public async Task EnterDressUp()
    {
        await Finger.Tap(HomeUIManager.Instance!.BtnPlay, LeavesScene());
        await ReachScene(MySceneID.MainGame);
        Frames.Phase = "settle";
        await Wait.RealSeconds(Settle);
        Frames.Phase = "";
    }

    /// <summary>The wardrobe's tabs that can be pressed, other than the open one.</summary>
    public static List<UIClothingType> OtherTabs()
    {
        var open = SceneLoader.Find<DressUpScreen>()!.Items.CurrentCategory;
        return [.. SceneLoader.FindAll<UIClothingType>().Where(tab => tab.Category != open && GameHarness.TapPoint([tab.Node]) is not null)];
    }

    /// <summary>Taps a tab of the wardrobe, and waits until its items show.</summary>
    public async Task OpenTab(UIClothingType tab)
    {
        var items = SceneLoader.Find<DressUpScreen>()!.Items;
        await Finger.Tap(tab, () => items.CurrentCategory == tab.Category && !Art.IsAwaited);
    }

    /// <summary>The cells of the wardrobe that can be pressed and hold items of a way to pay that are not worn.</summary>
    public static List<UIClothingItem> CellsToWear(EPayType payType) =>
    [
        .. SceneLoader.FindAll<UIClothingItem>()
            .Where(cell => cell.Data is { Selected: false } data && data.PayType == payType && GameHarness.TapPoint([cell.Node]) is not null),
    ];

    /// <summary>Taps the cell of an item and waits until it is worn.</summary>
    public async Task Wear(UIClothingItem cell)
    {
        var item = cell.Data!;
        await Finger.Tap(cell, () => item.Selected);
    }

    private async Task Rest(string phase)
    {
        Frames.Phase = "settle";
        await Wait.RealSeconds(Settle);
        Frames.Phase = phase;
        await Wait.RealSeconds(AtRest);
        Frames.Phase = "";
    }

    private async Task OpenPopUps()
    {
        await Finger.Tap("gear", answered: () => SceneScan.First<UIPopUpSettingHome>() is not null);
        await Close<UIPopUpSettingHome>();
        await Finger.Tap<UIButtonAlbum>(() => SceneScan.First<UIPopUpAlbum>() is not null);
        await Close<UIPopUpAlbum>();
    }

    private async Task Close<T>()
        where T : UIPopUp
    {
        await Finger.WaitUntil(() => SceneScan.First<T>() is not null, typeof(T).Name);
        await Wait.RealSeconds(1);
        await Finger.Tap("close", SceneLoader.Find<T>());
        await Finger.WaitUntil(() => SceneScan.First<T>() is null, $"{typeof(T).Name} to close");
        await Wait.RealSeconds(0.5f);
    }

    private async Task ReachScene(MySceneID scene) =>
        await Finger.WaitUntil(() => SceneLoader.ActiveIndex == (int)scene && !ScreenTransition.Instance.IsShown, $"the scene {scene}");

    private async Task DressUp()
    {
        await EnterDressUp();
        Frames.Phase = DressUpRestPhase;
        await Wait.RealSeconds(AtRest);
        Frames.Phase = "";
        await TryOn();

        var items = SceneLoader.Find<ClothingItemScroller>()!.Scroller;
        Frames.Phase = DressUpPhase;
        for (var i = 0; i < Flings; i++)
        {
            await Finger.Fling(items, new Vector2(0, i % 2 == 0 ? -0.6f : 0.6f));
            await Wait.RealSeconds(0.4f);
        }

        Frames.Phase = "";
    }

    /// <summary>Opens some tabs, and in each wears some of the free items that show.</summary>
    private async Task TryOn()
    {
        for (var i = 0; i < TabsToOpen; i++)
        {
            await OpenTab(OtherTabs()[0]);
            await Wait.RealSeconds(0.6f);
            await WearSome();
        }
    }

    private async Task WearSome()
    {
        foreach (var cell in CellsToWear(EPayType.Free).Take(ItemsToWear))
        {
            await Wear(cell);
            await Wait.RealSeconds(0.5f);
        }
    }

    private async Task TakePhoto()
    {
        var photos = ProfileManager.Instance.AlbumSaveData.ListScreenshotName;
        var before = photos.Count;
        await Finger.Tap("Confirm");
        await Finger.Tap("Done");
        await Finger.WaitUntil(() => photos.Count > before, "the photo");
        PhotoPath = photos[^1];
        await Finger.WaitUntil(HomeTakesInput, "the way home from the photo");
    }

    private async Task Battle()
    {
        await Finger.Tap("Battle", answered: LeavesScene());
        await ReachScene(MySceneID.MainGame_PVP);
        await Finger.Tap("Start");
        await Finger.WaitUntil(() => GameHarness.TapPoint(GameHarness.Matches("Confirm")) is not null, "the battle's wardrobe");
        await WearSome();
        await Finger.Tap("Confirm");
        await Finger.Tap("Done");

        Frames.Phase = BattlePhase;
        await Finger.WaitUntil(() => SceneScan.First<UIPopUp_PvPResult>() is not null, "the battle's result");
        Frames.Phase = "";
        await Wait.RealSeconds(2);
        await Finger.Tap(UIPopUp_PvPResult.DeclineText);

        await FlyHome();
        await Rest(HomePhase);
    }

    /// <summary>Plays until the coins have flown home and home takes input; the frames of the flight are told apart.</summary>
    private async Task FlyHome()
    {
        var hasFlown = false;
        await Finger.WaitUntil(
            () =>
            {
                var isFlying = RewardTweenManager.Existing is { HasReward: true };
                hasFlown |= isFlying;
                Frames.Phase = isFlying ? RewardFlyPhase : "";
                return hasFlown && !isFlying && HomeTakesInput();
            },
            "the coins to fly home");
    }
}
