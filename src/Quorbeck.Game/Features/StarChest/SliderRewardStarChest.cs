using System.Globalization;

namespace Quorbeck.Game.Features;

/// <summary>
/// The bar of the current step. It walks the collected stars into opened chests one step at a time, hands out a chest
/// for every target reached, and starts the ladder over after its last step, carrying the stars left over.
/// </summary>
public sealed partial class SliderRewardStarChest : Component
{
    public const string RewardTemplatePath = "UI/UI_Popup_Reward";

    private const string CountFormat = "{0}/{1}";
    private const float StepSeconds = 0.5f;
    private const float StarsArriveSeconds = 0.8f;
    private const int StarsPerStep = 5;
    private const int PooledStars = 3;
    private const float StarScatter = 160;

    private StarChestService? _starChestService;
    private int _currentTargetStar;
    private int _curId;
    private int _preTargetStar;
    private bool _isTakingReward;
    private Action? _onComplete;

    /// <summary>Ends the walk under way; a walk only ever stops between whole steps' worth of saved state.</summary>
    private CancellationTokenSource? _walk;

    /// <summary>The chest reached by the step under way, drawn and owed in the frame that opened it.</summary>
    private StarChestReward? _chestToHand;

    private StarChestUserData UserData => _starChestService!.UserData;

    /// <summary>Shows the bar and walks whatever stars wait to be opened.</summary>
    public void Init()
    {
        _walk?.Cancel();
        _starChestService = StarChestService.Running;
        if (_starChestService is not { HasLadder: true })
        {
            RunComplete();
            return;
        }

        (_currentTargetStar, _curId) = _starChestService.GetCurrentTargetStar();
        _preTargetStar = _starChestService.GetPreTargetStar(_curId);
        ShowCount(UserData.SumStarChestOpened);
        _imgSlide.FillAmount = StepFill();
        if (_curId == -1)
        {
            _starChestService.StartNewLadder();
            Init();
            return;
        }

        _walk = new();
        CollectWalk(_walk.Token).Forget();
    }

    public void Test() => Init();

    public void AddStar(int star) => _starChestService?.EarnStars(star);

    public void ResetData() => _starChestService?.ResetData();

    public void AddActionComplete(Action onComplete) => _onComplete = onComplete;

    public bool IsStarCollectedOverTarget() => UserData.SumStarChestColleted >= _currentTargetStar;

    public bool IsOpenDone() => UserData.SumStarChestColleted == UserData.SumStarChestOpened;

    /// <summary>Opens the chest pop-up for the step just reached.</summary>
    public void GetReward()
    {
        _isTakingReward = true;
        var chest = _chestToHand ?? _starChestService!.TakeReward(_curId);
        _chestToHand = null;
        if (UIPopUpManager.Existing?.CreatePopUp<UIPopUpReward>(RewardTemplatePath, PopUpAppearType.None, UIPopUpManager.AppearSeconds) is not { } popUp)
        {
            Log.Error("Reward Popup is null");
            _isTakingReward = false;
            return;
        }

        popUp.SetUp(chest.rewards, OnTakedReward, _tfChest);
    }

    public void OnTakedReward() => _isTakingReward = false;

    protected override void OnCreate() => _simplePoolFlyStar.InitPool(_itemFlyPrefab, Node, PooledStars);

    protected override void OnDisable()
    {
        _walk?.Cancel();
        _isTakingReward = false;
    }

    private async Task CollectWalk(CancellationToken walk)
    {
        var startFill = _imgSlide.FillAmount;
        while (!IsOpenDone())
        {
            (_currentTargetStar, _curId) = _starChestService!.GetCurrentTargetStar();
            if (_curId == -1)
            {
                _starChestService.StartNewLadder();
                Init();
                return;
            }

            var reachesTarget = IsStarCollectedOverTarget();
            var opened = UserData.SumStarChestOpened;
            var starsToOpen = (reachesTarget ? _currentTargetStar : UserData.SumStarChestColleted) - opened;
            AnimStarFly();
            await Wait.Seconds(StarsArriveSeconds, walk);

            PlayStep(startFill, opened, starsToOpen);
            await Wait.Seconds(StepSeconds, walk);

            // The stars are opened and the chest owed in one frame, so that a quit cannot keep one without the other.
            _starChestService.OpenStarChest(starsToOpen);
            if (reachesTarget)
            {
                _chestToHand = _starChestService.TakeReward(_curId);
                _starChestService.OweChest(_chestToHand);
                GetReward();
                await Wait.Until(() => !_isTakingReward, walk);
            }

            startFill = 0;
        }

        if (_starChestService!.IsOpenAllStar())
        {
            _starChestService.StartNewLadder();
            Init();
        }

        RunComplete();
    }

    /// <summary>The stars burst into the chest while the bar and the count climb.</summary>
    private void PlayStep(float startFill, int opened, int starsToOpen)
    {
        _fxStarExp.Play();
        _preTargetStar = _starChestService!.GetPreTargetStar(_curId);
        _imgSlide.FillAmount = startFill;
        _imgSlide.FillTo(StepFill(), StepSeconds);
        Tween.Value(opened, opened + starsToOpen, StepSeconds, value => ShowCount((int)MathF.Round(value)), owner: _txtStarCount);
    }

    /// <summary>Five stars pop out of the middle of the screen and fly into the chest.</summary>
    private void AnimStarFly()
    {
        SoundManager.Instance.PlaySound(SoundName.ITEM_APPEAR);
        for (var i = 0; i < StarsPerStep; i++)
        {
            if (_simplePoolFlyStar.GetNew() is not { } star)
            {
                return;
            }

            var delay = i * 0.1f;
            (star.Node.WorldPosition, star.Node.Scale) = (Vector2.Zero, Vector2.Zero);
            star.Node.ScaleTo(0.8f, 0.2f, Ease.OutCubic).Delayed(delay);
            star.Node.MoveToWorld(Rng.InsideUnitCircle * StarScatter, 0.2f, Ease.OutCubic).Delayed(delay).OnComplete(() => FlyToChest(star));
        }
    }

    private void FlyToChest(ItemFlyStar star)
    {
        var chest = _tfChest.WorldPosition;
        var start = star.Node.WorldPosition;
        Tween.Value(0, 1, 0.5f, t => star.Node.WorldPosition = star.Node.WorldPosition with { Y = float.Lerp(start.Y, chest.Y, t) }, Ease.InSine, star)
            .Delayed(0.1f);
        Tween.Value(0, 1, 0.5f, t => star.Node.WorldPosition = star.Node.WorldPosition with { X = float.Lerp(start.X, chest.X, t) }, Ease.InBack, star)
            .Delayed(0.1f)
            .OnComplete(() =>
            {
                SoundManager.Instance.PlaySound(SoundName.POP_POP);
                _simplePoolFlyStar.ReturnToPool(star);
            });
    }

    /// <summary>The collected stars' share of the step; a surplus shows a full bar.</summary>
    private float StepFill() => (float)(UserData.SumStarChestColleted - _preTargetStar) / (_currentTargetStar - _preTargetStar);

    private void ShowCount(int opened) => _txtStarCount.Value = string.Format(CultureInfo.InvariantCulture, CountFormat, opened, _currentTargetStar);

    private void RunComplete()
    {
        var onComplete = _onComplete;
        _onComplete = null;
        onComplete?.Invoke();
    }
}
