namespace Quorbeck.Platform;

/// <summary>What the permission plug-in calls with its answer, on a thread of its own choosing.</summary>
public interface IPermissionRequestResult
{
    void OnPermissionGranted(string permissionName, bool canRequest);

    void OnPermissionDenied(string permissionName, bool canRequest);
}
