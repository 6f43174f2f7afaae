/*
 * Answers questions about the device and its media files by calling Java objects through the
 * platform's Android bridge. The current activity, the package name and the file browser plug-in
 * come from run-local holders, whose factories go through the bridge or the activity. Media tags
 * and song information are read inside WhileAttached, which brackets the Java calls with a thread
 * attach and detach. Class wrappers and helper objects fetched for a single read are disposed at
 * once, while the held objects are left open for later callers.
 */
using System.Globalization;

namespace Quorbeck.Game.Core;

/// <summary>Facts about the phone and its media files. Unless a member says otherwise, a platform error reaches the caller.</summary>
public static class AndroidJavaUti
{
    private const int ArtistKey = 2;
    private const int DurationKey = 9;

    private static readonly RunLocal<IAndroidObject> m_activity = new(FetchActivity);
    /// <summary>
    /// The factory itself goes through CurrentActivity, so asking for the package name first also
    /// fetches the activity.
    /// </summary>
    private static readonly RunLocal<string> m_pkgName = new(() => CurrentActivity.Call<string>("getPackageName"));
    private static readonly RunLocal<IAndroidObject> m_browserPlugin = new(() => Bridge.GetClass(IAndroidBridge.FileBrowserClass));

    public static IAndroidObject CurrentActivity => m_activity.Value;

    public static string CurrentPkgName => m_pkgName.Value;

    private static IAndroidBridge Bridge => PlatformServices.Current.Android;

    /// <summary>
    /// The dollar sign is Java's binary name for a nested class: VERSION inside android.os.Build.
    /// </summary>
    public static int GetSDKInt() => ReadStatic<int>("android.os.Build$VERSION", "SDK_INT");

    /// <summary>The country of the phone network as the platform spells it, or null when any step fails.</summary>
    public static string? GetNetworkCountryISO()
    {
        try
        {
            return ReadNetworkCountry(CurrentActivity);
        }
        catch (Exception exception)
        {
            Log.Warning($"The network's country is unknown: {exception.Message}");
            return null;
        }
    }

    /// <summary>In milliseconds.</summary>
    public static long DurationSong(string sourcePath) => long.Parse(ReadMetadata(sourcePath, DurationKey) ?? "", CultureInfo.InvariantCulture);

    /// <summary>
    /// Returns the file's artist tag, or null when the platform reports none.
    /// </summary>
    public static string? GetAuthor(string sourcePath) => ReadMetadata(sourcePath, ArtistKey);

    public static string GetExternalDrives() => m_browserPlugin.Value.Call<string>("GetExternalDrives");

    public static string SongInformation(string path) => WhileAttached(() => m_browserPlugin.Value.Call<string>("GetSongInformation", path));

    internal static string? ReadNetworkCountry(IAndroidObject activity)
    {
        // The service's name is taken from the platform's own constant, not spelled out here.
        var serviceName = ReadStatic<string>("android.content.Context", "TELEPHONY_SERVICE");
        // The service may be absent; the null then passes through the conditional call below and
        // becomes the result.
        using var telephony = activity.Call<IAndroidObject?>("getSystemService", serviceName);
        return telephony?.Call<string?>("getNetworkCountryIso");
    }

    private static IAndroidObject FetchActivity() => ReadStatic<IAndroidObject>(IAndroidBridge.PlayerClass, "currentActivity");

    private static T ReadStatic<T>(string className, string field)
    {
        // The wrapper is needed only for this read, so it is disposed once the field's value has
        // been fetched.
        using var type = Bridge.GetClass(className);
        return type.Get<T>(field);
    }

    private static string? ReadMetadata(string sourcePath, int key) => WhileAttached(() =>
    {
        using var retriever = Bridge.NewObject("android.media.MediaMetadataRetriever");
        // The source has to be set before any tag can be extracted.
        retriever.Call("setDataSource", sourcePath);
        return retriever.Call<string?>("extractMetadata", key);
    });

    private static T WhileAttached<T>(Func<T> calls)
    {
        // Attaching stays outside the try, so a failed attach is not followed by a detach.
        Bridge.AttachCurrentThread();
        try
        {
            // The calls must finish their Java work before returning, because the thread is
            // detached as soon as they do; a lazy result would run too late.
            return calls();
        }
        finally
        {
            Bridge.DetachCurrentThread();
        }
    }
}
