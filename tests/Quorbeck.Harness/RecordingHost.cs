namespace Quorbeck.Harness;

/// <summary>Stands in for the window and remembers what the game asked of it.</summary>
public sealed class RecordingHost : IHost
{
    public string ClipboardText { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    public bool TakesText { get; private set; }

    public bool KeepsAwake { get; private set; }

    public void SetTextInput(bool enabled) => TakesText = enabled;

    public void SetKeepAwake(bool keepAwake) => KeepsAwake = keepAwake;

    public void OpenLink(string link) => OpenedLinks.Add(link);
}
