namespace Quorbeck.Game.Core;

/// <summary>A load by an address that the catalogue does not know for the type asked for.</summary>
public sealed class AddressableException(string message) : Exception(message);
