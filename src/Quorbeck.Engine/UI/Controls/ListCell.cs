namespace Quorbeck.Engine.UI;

/// <summary>The base of a <see cref="RecyclingList"/>'s cells.</summary>
public abstract class ListCell : Component
{
    /// <summary>The entry that the cell shows now.</summary>
    public int DataIndex { get; internal set; }

    internal Template? Template { get; set; }
}
