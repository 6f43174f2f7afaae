namespace Quorbeck.Game.Server;

/// <summary>What the server client asks of the phone. A platform error is passed on, so that a guess is not pushed in its place.</summary>
public static class Nakama_AndroidJavaUti
{
    public static IAndroidObject Activity => AndroidJavaUti.CurrentActivity;

    /// <summary>Two lower-case letters; empty or null without a network country.</summary>
    public static string? GetNetworkCountryISO() => AndroidJavaUti.ReadNetworkCountry(Activity);
}
