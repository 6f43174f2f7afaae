namespace Quorbeck.Game.DressUp;

/// <summary>Tints some slots of a skeleton: the ones that show skin.</summary>
public sealed class CharacterAnimSlot(SkeletonAnimation m_skeletonAnimation, IReadOnlyList<SlotColorData> m_selectedSlots) : Component
{
    public void ApplySlotColor(Skeleton skeleton, Color color)
    {
        foreach (var slot in m_selectedSlots)
        {
            skeleton.FindSlot(slot.SlotName)?.Color = color;
        }
    }

    public void ApplyColor(Color color) => ApplySlotColor(m_skeletonAnimation.Skeleton, color);

    /// <summary>Gives each slot the colour listed with it.</summary>
    public void ApplySlotColors()
    {
        foreach (var slot in m_selectedSlots)
        {
            m_skeletonAnimation.Skeleton.FindSlot(slot.SlotName)?.Color = slot.Color;
        }
    }
}

public sealed record SlotColorData(string SlotName, Color Color);
