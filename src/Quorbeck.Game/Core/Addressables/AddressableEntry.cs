namespace Quorbeck.Game.Core;

/// <param name="Path">A content path without ".svg" for drawings and atlases, a content file for text, a resource path otherwise.</param>
public sealed record AddressableEntry(AddressableKind Kind, string Path);
