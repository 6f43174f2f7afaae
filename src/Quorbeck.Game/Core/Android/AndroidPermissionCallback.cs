namespace Quorbeck.Game.Core;

/// <summary>Hears each answer to a permission request: the permission's full name, and whether it may be asked for again.</summary>
public class AndroidPermissionCallback(Action<string, bool>? onGrantedCallback, Action<string, bool>? onDeniedCallback) : IPermissionRequestResult
{
    public virtual void OnPermissionGranted(string permissionName, bool canRequest) => onGrantedCallback?.Invoke(permissionName, canRequest);

    public virtual void OnPermissionDenied(string permissionName, bool canRequest) => onDeniedCallback?.Invoke(permissionName, canRequest);
}
