namespace Quorbeck.Game.PvP;

/// <summary>A cell of an <see cref="InfiniteSlotScroll"/>, which fills the cell's first image and first text itself.</summary>
public class InfiniteScrollItem : Component
{
    /// <summary>Receives the cell's <see cref="SlotItem.customData"/> after each filling.</summary>
    public virtual void SetData(object? data)
    {
    }
}
