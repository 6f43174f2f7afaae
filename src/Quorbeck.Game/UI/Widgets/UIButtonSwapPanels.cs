namespace Quorbeck.Game.UI;

/// <summary>Makes the button on its node show one panel in place of another.</summary>
public abstract class UIButtonSwapPanels(Node shown, Node hidden) : Component
{
    protected override void OnStart() => Node.Require<Button>().Clicked += OnClickPreview;

    private void OnClickPreview()
    {
        SoundManager.Instance.PlayButtonSound();
        shown.Active = true;
        hidden.Active = false;
    }
}
