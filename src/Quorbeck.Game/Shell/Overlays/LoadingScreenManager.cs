namespace Quorbeck.Game.Shell;

/// <summary>The overlays that cover the wait for an ad.</summary>
public sealed class LoadingScreenManager : SingletonMono<LoadingScreenManager>
{
    public bool IsLoading { get; private set; }

    public void Show(LoadingScreenType type = LoadingScreenType.Default, Action? onClose = null, float timeCountdownShow = 0, bool isDisplayCountdown = false) =>
        IsLoading = true;

    public void Close() => IsLoading = false;
}
