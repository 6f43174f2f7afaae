/*
 * Checks and requests run-time permissions through a Java permission service, and opens the app's
 * settings page with an intent. Each call passes the current activity from AndroidJavaUti, and
 * GetPermissionStr turns enum members into the full names that the service receives. A request for
 * one permission is wrapped in a list and takes the same path as a request for several.
 */
namespace Quorbeck.Game.Core;

/// <summary>Checks and asks for run-time permissions.</summary>
public static class AndroidPermissionsManager
{
    private const int StartInNewTask = 0x10000000;

    private static readonly RunLocal<IAndroidObject> m_PermissionService = new(() => Bridge.NewObject(IAndroidBridge.PermissionServiceClass));

    private static IAndroidBridge Bridge => PlatformServices.Current.Android;

    public static bool IsPermissionGranted(AndroidPermission permissionName) =>
        m_PermissionService.Value.Call<bool>("IsPermissionGranted", AndroidJavaUti.CurrentActivity, GetPermissionStr(permissionName));

    public static void RequestPermission(AndroidPermission permissionName, AndroidPermissionCallback callback) =>
        RequestPermission([permissionName], callback);

    /// <summary>The answers arrive later, through the callback.</summary>
    public static void RequestPermission(IEnumerable<AndroidPermission> permissionNames, AndroidPermissionCallback callback) =>
        m_PermissionService.Value.Call(
            "RequestPermissionAsync", AndroidJavaUti.CurrentActivity, permissionNames.Select(GetPermissionStr).ToArray(), callback);

    /// <summary>Opens the system's settings page for this app.</summary>
    public static void OpenAppSettingPermission()
    {
        using var uriClass = Bridge.GetClass("android.net.Uri");
        // Builds a URI of scheme, body and no fragment: a package named com.example.game gives
        // "package:com.example.game".
        using var address = uriClass.Call<IAndroidObject>("fromParts", "package", AndroidJavaUti.CurrentPkgName, null);
        using var intent = Bridge.NewObject("android.content.Intent", "android.settings.APPLICATION_DETAILS_SETTINGS", address);
        intent.Call("addCategory", "android.intent.category.DEFAULT");
        // setFlags replaces whatever flags the intent has, so further flags must be combined into
        // this one value.
        intent.Call("setFlags", StartInNewTask);
        AndroidJavaUti.CurrentActivity.Call("startActivity", intent);
    }

    /// <summary>
    /// The enum member's own name becomes the suffix, so a member CAMERA gives
    /// "android.permission.CAMERA"; renaming a member changes the permission that is asked for.
    /// </summary>
    private static string GetPermissionStr(AndroidPermission permission) => $"android.permission.{permission}";
}
