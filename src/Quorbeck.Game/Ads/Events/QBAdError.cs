/*
 * Pairs a failure message with the ad unit it concerns, for the failure events.
 */
namespace Quorbeck.Game.Ads;

public sealed class QBAdError(string adID, string message)
{
    public string AdID { get; set; } = adID;

    public string Message { get; set; } = message;

    public override string ToString() => $"ID: {AdID}\n Error by: {Message}";
}
