/*
 * Takes a chest from its entry to its payout: SetUp stores the prizes and the close callback, the
 * first background tap opens the chest, and the second flies the prizes and fades the pop-up out.
 * _stateReward holds how far it has got, and isAnimating makes taps count for nothing while the
 * chest jumps in or opens. Prizes are claimed from the callbacks of their flights, or settled in
 * OnDisable if the second tap never came. The close callback, for which the bar's walk waits, runs
 * at most once per SetUp.
 */
namespace Quorbeck.Game.Features;

/// <summary>
/// A chest that jumps in from the bar, opens on a tap and lays out its prizes; a second tap flies them to their counters.
/// Its prizes are owed from the moment it opens, so that they are paid however it ends.
/// </summary>
public sealed partial class UIPopUpReward : UIPopUp
{
    private const string TapToOpen = "Tap to open!";
    private const string TapToCollect = "Tap to collect";
    private const float FadeSeconds = 0.5f;

    private readonly List<RewardBase> rewardsTest = [];
    private readonly RewardIconConfig _rewardIconConfig = RewardIconConfig.Instance;
    private StateReward _stateReward;
    private Node? _tfChestInit;
    private Action? _onClose;
    private List<RewardBase> _rewards = [];
    private bool isAnimating;
    private GroupReward? _curGroupReward;

    public void SetUp(IReadOnlyList<RewardBase> rewards, Action? OnClose, Node? tfChestInit)
    {
        (_tfChestInit, _onClose, _stateReward, Node.Alpha, _rewards, isAnimating) = (tfChestInit, OnClose, StateReward.None, 1, [.. rewards], false);
        _groupRewards.ForEach(group => group.parent.Active = false);
        // Stays null when there are more prizes than cells; the close callback then waits for
        // OnDisable, as taps do nothing.
        _curGroupReward = null;
        _txtTapToClose.Value = TapToOpen;
        if (rewards.Count > _groupRewards.Count)
        {
            Log.Error($"Not enough item rewards to display {rewards.Count} rewards. Please add more item rewards in the inspector.");
            return;
        }

        // Three prizes take index 2. The list must not be empty, since a count of 0 would give
        // index -1.
        _curGroupReward = _groupRewards[rewards.Count - 1];
        _chestAnimation.State.SetAnimation(0, "idle1", loop: false);
        // Tweens from an earlier use must stop first, or they would overwrite the scale set next.
        _chestTransform.KillTweens();
        _chestTransform.Scale = Vector2.Zero;
        // With no node to jump from, the chest stands at its place in full size and can be tapped
        // at once.
        if (tfChestInit is null)
        {
            (_chestTransform.WorldPosition, _chestTransform.Scale) = (_tffirstInit.WorldPosition, Vector2.One);
            return;
        }

        // Runs as far as its first await before returning, so isAnimating is already set when
        // SetUp ends.
        ChestEntry().Forget();
        _txtTapToClose.Node.Scaled(0).ScaleTo(1, 0.5f, Ease.OutBack);
    }

    public void Test() => SetUp(rewardsTest, null, null);

    public void OnBtnBgr()
    {
        // Nothing to open when the chest could not be laid out.
        if (isAnimating || _curGroupReward is null)
        {
            return;
        }

        // CloseChest has no case, so further taps during the fade do nothing.
        switch (_stateReward)
        {
            case StateReward.None:
                _stateReward = StateReward.OpenChest;
                OpenChest().Forget();
                break;
            case StateReward.OpenChest:
                _stateReward = StateReward.CloseChest;
                CloseChest();
                break;
        }
    }

    /// <summary>Hidden before its prizes fly, by whatever closes it, a scene change or a quit, it pays them at once.</summary>
    protected override void OnDisable() => SettleEarlyClose();

    private async Task ChestEntry()
    {
        isAnimating = true;
        JumpIn();
        // The jump also lasts 0.5 seconds, so waiting for the growth covers both.
        await _chestTransform.ScaleTo(1, 0.5f, Ease.OutBack);
        _chestAnimation.State.SetAnimation(0, "idle2", loop: true);
        isAnimating = false;
        _fxStar.Play();
    }

    private async Task OpenChest()
    {
        SoundManager.Instance.PlayButtonSound();
        SoundManager.Instance.PlaySound(SoundName.OPEN_CHEST);
        _chestAnimation.State.SetAnimation(0, "open", loop: false);
        _chestAnimation.State.AddAnimation(0, "idle_open", loop: false);
        _fxOpenChest.Play();
        // Blocks taps for 0.7 seconds: 0.2 until the prizes appear and 0.5 while they spread.
        // CloseChest therefore finds cells that are already set up.
        isAnimating = true;
        await Wait.Seconds(0.2f, Lifetime);

        LayOutPrizes();
        await Wait.Seconds(0.5f, Lifetime);
        isAnimating = false;
    }

    private void JumpIn()
    {
        _chestTransform.WorldPosition = _tfChestInit!.WorldPosition;
        _chestTransform.JumpTo(_tffirstInit.WorldPosition, 300, 1, 0.5f, Ease.InSine);
        SoundManager.Instance.PlaySound(SoundName.CHEST_JUMP);
    }

    /// <summary>The prizes spring out of the chest to their places, one after another.</summary>
    private void LayOutPrizes()
    {
        var group = _curGroupReward!;
        group.parent.Active = true;
        foreach (var (i, cell) in group.itemRewards.Index())
        {
            // Cells and prizes pair up one to one, because SetUp chose the group by the number of
            // prizes.
            var reward = _rewards[i];
            cell.SetUp(reward, _rewardIconConfig.GetIconOfReward(reward.RewardType));
            // A move still running is finished first, so that the position read next is the cell's
            // resting place and not a point on the way.
            cell.Node.KillTweens(complete: true);
            var home = cell.Node.Position;
            cell.Node.WorldPosition = _tffirstInit.WorldPosition;
            cell.Node.MoveTo(home, 0.5f, Ease.OutQuart).Delayed(i * 0.1f);
            cell.Node.Scaled(0).ScaleTo(1, 0.5f, Ease.OutBack).Delayed(i * 0.1f);
        }

        _txtTapToClose.Value = TapToCollect;
        _txtTapToClose.Node.Scaled(0).ScaleTo(1, 0.5f, Ease.OutBack).Delayed(0.5f);
    }

    private void CloseChest()
    {
        // Looked up once and shared by the callbacks, which run after this method has returned.
        var service = StarChestService.Running;
        foreach (var cell in _curGroupReward!.itemRewards)
        {
            if (cell.CurReward is { } reward)
            {
                Prize.Fly(reward, cell.Transform.WorldPosition, () => service?.ClaimChestReward(reward)).Forget();
            }
        }

        _txtTapToClose.Node.ScaleTo(0, 0.2f);
        Node.FadeTo(0, FadeSeconds).OnComplete(() => ClosePopUp());
        // Does not wait for the flights or the fade, so the bar can walk on to its next step
        // meanwhile.
        RunClose();
    }

    private void SettleEarlyClose()
    {
        // After the second tap each prize is paid by its own flight, so only a chest still waiting
        // or merely open is settled here.
        if (_stateReward != StateReward.CloseChest)
        {
            StarChestService.Running?.SettleChests();
            RunClose();
        }
    }

    private void RunClose()
    {
        // Cleared before the call, so that a callback leading back here finds nothing left to run.
        var onClose = _onClose;
        _onClose = null;
        onClose?.Invoke();
    }
}
