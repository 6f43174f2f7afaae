namespace Quorbeck.Game.Features;

/// <summary>A piggy with the bank's count, which reward flies can aim at. It jumps as each one lands.</summary>
public sealed class UI_IconPiggy : IRewardValue
{
    private readonly RewardAnimateTxt m_txtReward = new(Kit.Title("", 44, Palette.Sun));
    private readonly SkeletonAnimation m_anim = PiggyRig.Create(200);
    private readonly string m_idleAnim = PiggyRig.Idle;
    private readonly string m_hitAnim = PiggyRig.Hit;

    /// <summary>The count is the bank's, so a value from outside is not shown.</summary>
    public override void ShowValue(int value)
    {
    }

    public override void AnimateValue(int startValue, int amount, Action? onFinished = null)
    {
        m_anim.State.SetAnimation(0, m_hitAnim, loop: false);
        m_anim.State.AddAnimation(0, m_idleAnim, loop: true);
        m_txtReward.AnimateValue(startValue, amount, () =>
        {
            onFinished?.Invoke();
            CheckFull();
        });
    }

    public void CheckFull()
    {
        if (ProfileManager.Instance.IsPiggyBankFull)
        {
            m_txtReward.DisplayText(UI_BtnPiggyBank.FullText);
        }
    }

    protected override Node Layout() => new Node("Piggy").Sized(200).Add(
        m_anim,
        m_txtReward.At(0, -96));
}
