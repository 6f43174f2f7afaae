namespace Quorbeck.Game.PvP;

/// <summary>Returns a pooled particle effect when its last particle has gone.</summary>
internal sealed class DespawnWhenSpent : Component
{
    protected override void Update()
    {
        if (!Node.Require<ParticleEmitter>().IsPlaying)
        {
            Spawner.Despawn(this);
        }
    }
}
