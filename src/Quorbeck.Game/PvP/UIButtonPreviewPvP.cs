namespace Quorbeck.Game.PvP;

/// <summary>Makes the button on its node go from the wardrobe straight into the battle, without the preview.</summary>
public sealed class UIButtonPreviewPvP(Node m_transPvpMain, Node m_transDressUp) : Component
{
    protected override void OnStart() => Node.Require<Button>().Clicked += OnClickPreview;

    private void OnClickPreview()
    {
        SoundManager.Instance.PlayButtonSound();
        m_transPvpMain.Active = true;
        m_transDressUp.Active = false;
    }
}
