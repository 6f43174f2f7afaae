namespace Quorbeck.Game.Shell;

/// <summary>A button of the gallery: what it is called, its icon, and how it puts its piece on show.</summary>
public sealed record GalleryEntry(string Title, string Icon, Action Open);
