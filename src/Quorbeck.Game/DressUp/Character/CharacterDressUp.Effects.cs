/*
 * Plays a flourish where an item is put on, and runs the item's own effect if the list has one.
 * The dictionary holds one running effect for each category.
 */
namespace Quorbeck.Game.DressUp;

public sealed partial class CharacterDressUp
{
    private readonly Dictionary<EClothingCategory, ParticleEmitter> m_dictActiveParticles = [];

    private void PlayItemFx(EClothingCategory category, ClothingItemData item)
    {
        m_vfxChangeItem.Node.Position = MountOf(category).Position;
        m_vfxChangeItem.Play();
        // Stopped before the search, so that an item without an effect still ends the previous
        // one, and a new effect does not replace an entry whose emitter is still running.
        StopItemFx(category);
        if (m_listItemFx.Find(fx => fx.ItemName.Equals(item.ItemName, StringComparison.OrdinalIgnoreCase)) is { } config)
        {
            var effect = Spawner.Spawn(config.VfxPrefab, config.TransFx, config.TransFx.WorldPosition);
            m_dictActiveParticles[category] = effect.Require<ParticleEmitter>();
        }
    }

    private void StopItemFx(EClothingCategory category)
    {
        if (m_dictActiveParticles.Remove(category, out var effect))
        {
            Spawner.Despawn(effect);
        }
    }
}

/// <summary>The effect that runs while an item is worn, and where on the doll.</summary>
public sealed record ItemFxConfig(string ItemName, Node TransFx, Template VfxPrefab);
