namespace Quorbeck.Game.Shell;

/// <summary>Tells the player, once in a run and not from behind the transition, that progress cannot be saved.</summary>
public sealed class SaveFailureNotice : Component
{
    public const string Message = "Your progress can't be saved right now.";

    protected override void OnCreate() => SceneLoader.KeepAcrossScenes(this);

    protected override void Update()
    {
        if (DataFiles.HasFailedToSave && !ScreenTransition.Instance.IsShown)
        {
            UINotifyManager.Instance.ShowNotify(Message);
            Node.Destroy();
        }
    }
}
