namespace Quorbeck.Platform;

/// <summary>Reaches the phone's own classes by name. Whatever the platform cannot do, it throws.</summary>
public interface IAndroidBridge
{
    /// <summary>The class whose static field "currentActivity" holds the running activity.</summary>
    const string PlayerClass = "com.quorbeck.player.Player";

    const string FileBrowserClass = "com.quorbeck.plugins.FileBrowser";
    const string PermissionServiceClass = "com.quorbeck.plugins.PermissionService";

    /// <summary>A handle whose fields and methods are the static ones of a class.</summary>
    IAndroidObject GetClass(string className);

    IAndroidObject NewObject(string className, params object?[] args);

    void AttachCurrentThread();

    void DetachCurrentThread();
}
