namespace Quorbeck.Game.Core;

/// <summary>The text of a content file, named after the file.</summary>
public sealed record TextAsset(string Name, string Text);
