namespace Quorbeck.Game.DressUp;

/// <summary>Makes the button on its node swap the dress-up screen for the preview.</summary>
public sealed class UIButtonPreview(Node m_transPreview, Node m_transDressUp) : Component
{
    protected override void OnStart() => Node.Require<Button>().Clicked += OnClickPreview;

    private void OnClickPreview()
    {
        SoundManager.Instance.PlayButtonSound();
        m_transPreview.Active = true;
        m_transDressUp.Active = false;
    }
}
