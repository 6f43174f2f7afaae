/*
 * Reads and writes the clipboard text through one App property.
 */
namespace Quorbeck.Game.UI;

public static class ClipboardHelper
{
    public static void CopyToClipboard(string text) => App.ClipboardText = text;

    public static string PasteFromClipboard() => App.ClipboardText;
}
