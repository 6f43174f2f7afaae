namespace Quorbeck.Platform;

/// <summary>Consent to house ads, asked for with the game's own form and remembered by a mark in the data folder.</summary>
public sealed class LocalConsent(IHouseAds? ads) : IConsentSdk
{
    public bool CanRequestAds => File.Exists(MarkFile);

    private static string MarkFile => Path.Combine(App.DataFolder, "ad_consent");

    public void UpdateInformation(ConsentRequest request, Action<string?> completed) => completed(null);

    public void LoadForm(Action<IConsentForm?, string?> completed) =>
        completed(ads is null ? null : new Form(ads), ads is null ? "There is no consent form." : null);

    /// <returns>The message of an error, or null.</returns>
    private static string? Remember() =>
        DataFiles.Write(MarkFile, System.Text.Encoding.UTF8.GetBytes(Clock.UtcNow.ToString("O"))) ? null : $"{MarkFile} could not be written.";

    private sealed class Form(IHouseAds ads) : IConsentForm
    {
        public void Show(Action<string?> dismissed) => ads.ShowConsentForm(() => dismissed(Remember()));
    }
}
