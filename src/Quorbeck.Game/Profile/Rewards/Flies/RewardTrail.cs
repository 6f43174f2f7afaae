namespace Quorbeck.Game.Profile;

/// <summary>An icon that leaves glitter behind. It can hide while the glitter fades.</summary>
public sealed class RewardTrail(Sprite icon, float size) : Component
{
    private readonly ParticleEmitter _glitter = Effects.Trail();
    private Node m_gfx = null!;

    public void Active(bool isShown, bool glitters = true)
    {
        m_gfx.Active = isShown;
        if (isShown && glitters)
        {
            _glitter.Play();
        }
        else
        {
            _glitter.Stop();
        }
    }

    protected override Node Layout() => new Node(nameof(RewardTrail)).Sized(size).Add(_glitter, m_gfx = new Image(icon).Stretched().Node);
}
