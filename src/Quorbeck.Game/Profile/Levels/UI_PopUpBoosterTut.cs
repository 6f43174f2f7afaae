/*
 * Runs the claim as a chain of timed steps. OnEnable puts the parts back to their unclaimed state,
 * OnClaim launches a copy of the picture towards the slot, and Collected runs on its arrival,
 * fills the slot and schedules the closing. The flag m_isClaimed lets the chain start once per
 * showing.
 */
namespace Quorbeck.Game.Profile;

/// <summary>
/// Introduces a booster: its picture, its name and what it does. Claiming flies the booster out of the picture into
/// a slot that opens below, while the card fades, and then closes.
/// </summary>
public sealed partial class UI_PopUpBoosterTut : UIPopUp
{
    private const float CloseDelay = 0.35f;
    private const float IconSize = 250;
    private const float SlotAppearSeconds = 0.3f;

    private readonly BoosterPackData _booster;
    private readonly TweenConfigFloatEndValue m_scaleUp = new(1.3f, 0.12f, Ease.OutQuad);
    private readonly TweenConfigFloatEndValue m_scaleDown = new(1, 0.25f, Ease.OutBack);
    private readonly float m_fadeDuration = 1;
    private bool m_isClaimed;

    /// <summary>
    /// A booster without pack data is refused here, so the other methods can use _booster without a
    /// null check.
    /// </summary>
    public UI_PopUpBoosterTut(BoosterType booster = BoosterType.Hint) =>
        _booster = BoosterPackConfig.Instance.GetBoosterPackData(booster) ?? throw new ArgumentException($"No booster {booster} is offered.", nameof(booster));

    /// <summary>Whether the booster has been claimed in this showing.</summary>
    public bool IsClaimed => m_isClaimed;

    public void OnClaim()
    {
        // A second press would launch another copy and schedule another closing.
        if (m_isClaimed)
        {
            return;
        }

        m_isClaimed = true;
        SoundManager.Instance.PlayButtonSound();
        var item = new Image(_booster.SpriteBooster).Named($"Flying {_booster.Type}").Sized(IconSize);
        m_flights.Add(item);
        // Placed after joining m_flights, because a world position depends on the parent.
        item.Node.WorldPosition = m_imgIconBooster.Node.WorldPosition;
        // Hides the original, so that the booster seems to leave the card and not to double.
        m_imgIconBooster.Node.Active = false;
        m_boosterCollected.Active = true;
        m_boosterCollected.Scaled(0).ScaleTo(1, SlotAppearSeconds, Ease.OutBack);
        m_canvasGroup.FadeTo(0, m_fadeDuration);
        m_boosterRewardAnimate.MoveToPosition(item.Node, m_boosterCollected.WorldPosition, () => Collected(item.Node));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_isClaimed = false;
        // An unfinished fade from an earlier showing would otherwise go on and override the alpha
        // set next.
        m_canvasGroup.KillTweens();
        m_canvasGroup.Alpha = 1;
        m_imgIconBooster.Node.Active = true;
        m_boosterCollected.KillTweens();
        m_boosterCollected.Active = false;
        m_slot.Setup(null);
        m_slot.DisableTxtQuantity();
        // Removes a copy whose flight was cut short before Collected could destroy it.
        m_flights.DestroyChildren();
    }

    private void Collected(Node item)
    {
        item.Destroy();
        m_slot.Setup(_booster.SpriteBooster);
        m_slot.DisableTxtQuantity();
        SoundManager.Instance.PlaySound(SoundName.COLLECT_COIN);
        m_scaleUp.Scale(m_boosterCollected).Then().ScaleTo(m_scaleDown.value, m_scaleDown.duration, m_scaleDown.ease);
        // Waits out the slot's bounce and then a short rest: 0.12 + 0.25 + 0.35 = 0.72 seconds.
        Tween.After(CloseDelay + m_scaleUp.duration + m_scaleDown.duration, () => ClosePopUp(hasSound: false), this);
    }
}
