using System.Globalization;

namespace Quorbeck.Game.Features;

/// <summary>The way to the star chest: the opened stars over the current target, and a dot while stars wait to be opened.</summary>
public sealed class UIButtonStarChest : UIButtonFeature<StarChestService>
{
    private static readonly RunLocal<UIButtonStarChest?> s_instance = new();

    private Text _txtStarChestAmount = null!;

    /// <summary>The live button; a destroyed one counts as absent.</summary>
    public static UIButtonStarChest? Instance => s_instance.Value is { IsAlive: true } button ? button : null;

    /// <summary>Opens the pop-up and finishes once its walk of the stars has ended.</summary>
    public async Task ShowAndGetReward()
    {
        var isDone = false;
        var bar = OpenPopUp().sliderRewardStarChest;
        bar.AddActionComplete(() => isDone = true);
        bar.Init();
        await Wait.Until(() => isDone, Lifetime);
    }

    protected override Node Layout() => Kit.FeatureButton(
        new Node("Chest").Sized(120).Add(
            Kit.Icon("chest", 120).With(new AnimatedIcon()),
            Kit.Pill(Palette.Sun, 112, 46).At(0, -40).Add(_txtStarChestAmount = Kit.Title("", 32, Palette.Sun))),
        "Star Chest",
        Palette.Sun,
        out _notifyIcon).Node;

    protected override void OnCreate()
    {
        if (Instance is { } other && other != this)
        {
            Node.Destroy();
            return;
        }

        s_instance.Value = this;
        base.OnCreate();
    }

    protected override bool HasNotice(StarChestService service) => service.UserData.SumStarChestOpened < service.UserData.SumStarChestColleted;

    protected override void Initialize()
    {
        base.Initialize();
        UpdateCount();
    }

    protected override void RegisterEvents() => Service?.OnStarChestOpen += OnStarChestOpen;

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        Service?.OnStarChestOpen -= OnStarChestOpen;
    }

    protected override void OnClick()
    {
        SoundManager.Instance.PlayButtonSound();
        OpenPopUp().Init();
    }

    private UIPopUpStarChest OpenPopUp() =>
        UIPopUpManager.Instance.CreatePopUp<UIPopUpStarChest>(UIPopUpStarChest.TemplatePath, PopUpAppearType.None, UIPopUpManager.AppearSeconds, hasBlackBG: false);

    private void OnStarChestOpen()
    {
        UpdateNotify();
        UpdateCount();
    }

    /// <summary>Follows the chest, so that the count is right after every step the bar opens.</summary>
    private void UpdateCount()
    {
        _txtStarChestAmount.Node.Parent!.Active = Service is { HasLadder: true };
        if (Service is { HasLadder: true } service)
        {
            _txtStarChestAmount.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", service.UserData.SumStarChestOpened, service.GetCurrentTargetStar().Target);
        }
    }
}
