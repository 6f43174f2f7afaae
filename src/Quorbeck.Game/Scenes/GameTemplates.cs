namespace Quorbeck.Game.Scenes;

/// <summary>The templates that are opened by resource path.</summary>
public static class GameTemplates
{
    public static void Register()
    {
    }
}
