namespace Quorbeck.Platform;

/// <summary>Asks for the player's consent to ads. Each completion carries the message of an error, or null.</summary>
public interface IConsentSdk
{
    bool CanRequestAds { get; }

    void UpdateInformation(ConsentRequest request, Action<string?> completed);

    void LoadForm(Action<IConsentForm?, string?> completed);
}

public sealed record ConsentRequest(bool IsUnderAgeOfConsent);
