namespace Quorbeck.Game.Core;

/// <summary>
/// Marks a field that tells one entry of a saved list from another, such as an item's category and name. An entry whose
/// key is null or does not read is left out on reading, since under a default key it would stand for something else.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RecordKeyAttribute : Attribute
{
}
