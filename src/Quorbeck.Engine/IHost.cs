namespace Quorbeck.Engine;

/// <summary>What the engine asks of the window it runs in.</summary>
public interface IHost
{
    string ClipboardText { get; set; }

    /// <summary>Starts or stops the delivery of typed text.</summary>
    void SetTextInput(bool enabled);

    void SetKeepAwake(bool keepAwake);

    /// <summary>How many pictures a second the display shows; 0 when it does not say.</summary>
    int RefreshRate => 60;

    /// <summary>Hands an address, already checked and escaped by <see cref="App.OpenLink"/>, to the system as it stands.</summary>
    void OpenLink(string link);
}
