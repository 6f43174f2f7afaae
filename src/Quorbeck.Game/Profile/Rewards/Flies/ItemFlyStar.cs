namespace Quorbeck.Game.Profile;

/// <summary>Marks the star that flies to the star chest or the piggy bank.</summary>
public sealed class ItemFlyStar : Component;
