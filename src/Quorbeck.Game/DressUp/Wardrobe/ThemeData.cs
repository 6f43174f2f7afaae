namespace Quorbeck.Game.DressUp;

/// <summary>One choice of background.</summary>
public sealed record ThemeData(ETheme Theme, Sprite? ThemeSprite, int IndexInTheme = 0);
