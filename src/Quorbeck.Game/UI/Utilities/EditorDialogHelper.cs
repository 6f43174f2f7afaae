namespace Quorbeck.Game.UI;

/// <summary>Messages for developers, which go to the log.</summary>
public static class EditorDialogHelper
{
    public static void Show(string title, string message) => Log.Info($"{title}: {message}");
}
