namespace Quorbeck.Engine.Storage;

/// <summary>A saved value, null when there is none to be had, and how its loading went.</summary>
public readonly record struct LoadResult<T>(LoadStatus Status, T? Value)
    where T : class;
