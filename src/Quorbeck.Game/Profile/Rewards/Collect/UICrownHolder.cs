namespace Quorbeck.Game.Profile;

/// <summary>The crown counter, for any screen. It shows the crowns held when it appears, and counts up those that fly in.</summary>
public sealed class UICrownHolder : Component
{
    private RewardAnimateTxt _crownTxt = null!;

    public void Show(int crowns) => _crownTxt.ShowValue(crowns);

    protected override void OnEnable() => Show(ProfileManager.Instance.Crown);

    protected override Node Layout()
    {
        var pill = Kit.CurrencyPill("crown", out var icon, out var amount, 300).Named("Crowns");
        var sparks = Effects.Burst(110, 9);
        icon.Add(sparks);
        _crownTxt = amount.Node.AddComponent(new RewardAnimateTxt(amount));

        var catcher = new MultiRewardBurst(AnimateRewardType.Crown, icon.Node)
        {
            RewardValue = _crownTxt,
            HitAnim = pill,
            HitFx = sparks,
            HasTrail = true,
        };
        catcher.Collecting += fly => Show(fly.StartValue);
        return pill.With(catcher);
    }
}
