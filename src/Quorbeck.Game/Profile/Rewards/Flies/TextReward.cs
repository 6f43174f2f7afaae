/*
 * Plays a pooled "+N" once per Setup, then returns its node to the manager's pool by timer.
 */
namespace Quorbeck.Game.Profile;

/// <summary>The "+N" that floats up from a reward, and then goes back to its pool.</summary>
public sealed class TextReward : Component
{
    private const float m_despawnTime = 3;

    private Text m_txt = null!;
    private Tween? _despawn;

    public void Setup(string msg)
    {
        m_txt.Value = msg;
        m_txt.KillTweens();
        // A reused label was left raised and faded out, so place and opacity are reset first.
        m_txt.At(0, 0).Faded(1).MoveYTo(110, 1.2f, Ease.OutCubic);
        m_txt.FadeOut(0.4f).Delayed(0.8f);

        _despawn?.Kill();
        _despawn = Tween.After(m_despawnTime, Despawn, this);
    }

    protected override Node Layout() => new Node(nameof(TextReward)).Add(m_txt = Kit.Title("", 76, Palette.Sun));

    /// <summary>
    /// Uses Existing because Instance would make a new manager just to take the text back.
    /// </summary>
    private void Despawn() => RewardTweenManager.Existing?.DespawnObjectTween(RewardTweenManager.Existing.TextRewardPrefab, Node, hasTrail: false);
}
