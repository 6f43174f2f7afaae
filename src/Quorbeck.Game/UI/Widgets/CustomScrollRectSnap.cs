namespace Quorbeck.Game.UI;

/// <summary>A scroll view that leaves the snapping to its owner.</summary>
public sealed class CustomScrollRectSnap(IElement content) : ScrollView(content);
