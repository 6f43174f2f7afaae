namespace Quorbeck.Game.Core;

/// <summary>A saved record with fields that make sense only within a range, which reading checks.</summary>
public interface IRangedRecord
{
    /// <summary>The names of the fields whose values lie outside their range. On reading, each takes its default.</summary>
    IEnumerable<string> FieldsOutOfRange();
}
