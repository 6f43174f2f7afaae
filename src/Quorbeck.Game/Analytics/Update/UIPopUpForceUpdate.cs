namespace Quorbeck.Game.Analytics;

/// <summary>Asks for an update over every scene. A forced one has no way out: it takes every tap and the back key.</summary>
public sealed partial class UIPopUpForceUpdate : Component
{
    private Node m_btnCancel = null!;
    private string m_urlNewGame = "";

    /// <param name="urlNewGame">Where the game that replaces this one is; empty for an ordinary update.</param>
    public void Setup(bool isForceUpdate, string? urlNewGame = null)
    {
        m_urlNewGame = urlNewGame ?? "";
        m_btnCancel.Active = !isForceUpdate;
        ShowWording(isForceUpdate, isNewGame: m_urlNewGame.Length > 0);
    }

    public void OnButtonUpdate()
    {
        SoundManager.Instance.PlayButtonSound();
        App.OpenLink(m_urlNewGame.Length > 0 ? m_urlNewGame : QBGameConfig.Instance.ForceUpdateUrl);
    }

    public void OnButtonCancel()
    {
        SoundManager.Instance.PlayButtonSound();
        Node.Active = false;
    }

    protected override void OnCreate() => SceneLoader.KeepAcrossScenes(this);
}
