namespace Quorbeck.Platform;

public interface IConsentForm
{
    /// <summary>Shows the form; the completion carries the message of an error, or null.</summary>
    void Show(Action<string?> dismissed);
}
