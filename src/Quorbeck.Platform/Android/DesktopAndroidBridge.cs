using System.Globalization;

namespace Quorbeck.Platform;

/// <summary>Answers what a desktop can: its country is that of the user's region, and it has no permissions to withhold.</summary>
public sealed class DesktopAndroidBridge : IAndroidBridge
{
    public IAndroidObject GetClass(string className) => new Handle();

    public IAndroidObject NewObject(string className, params object?[] args) => new Handle();

    // There is no virtual machine for a thread to join.
    public void AttachCurrentThread()
    {
    }

    public void DetachCurrentThread()
    {
    }

    private sealed class Handle : IAndroidObject
    {
        public T Get<T>(string field) => Call<T>(field);

        public T Call<T>(string method, params object?[] args) => (T)Answer(method, args)!;

        public void Dispose()
        {
        }

        private static object? Answer(string member, object?[] args) => (member, args) switch
        {
            ("currentActivity" or "getSystemService", _) => new Handle(),
            ("getPackageName", _) => App.Identifier,
            ("SDK_INT", _) => 0,
            ("TELEPHONY_SERVICE", _) => "phone",
            ("getNetworkCountryIso", _) => RegionCountry(),
            ("GetExternalDrives", _) => string.Join(Path.PathSeparator, DriveInfo.GetDrives().Where(drive => drive.DriveType == DriveType.Removable)),
            ("IsPermissionGranted", _) => true,
            ("RequestPermissionAsync", [_, string[] permissions, IPermissionRequestResult result]) => Grant(permissions, result),
            _ => throw new PlatformNotSupportedException($"A desktop has no \"{member}\"."),
        };

        /// <summary>Two lower-case letters, as a phone gives them; empty when the user's culture names no country.</summary>
        private static string RegionCountry() =>
            CultureInfo.CurrentCulture is { IsNeutralCulture: false, Name: { Length: > 0 } name }
            && new RegionInfo(name).TwoLetterISORegionName is { Length: 2 } country
                ? country.ToLowerInvariant()
                : "";

        private static object? Grant(string[] permissions, IPermissionRequestResult result)
        {
            foreach (var permission in permissions)
            {
                MainThread.Post(() => result.OnPermissionGranted(permission, canRequest: true));
            }

            return null;
        }
    }
}
