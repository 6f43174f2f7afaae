namespace Quorbeck.Game.UI;

/// <summary>The base of every pop-up: it binds the close button, refreshes on every show and closes through the manager.</summary>
public abstract class UIPopUp : Component
{
    protected Button? m_btnClosePopUp;

    public virtual void UpdateView()
    {
    }

    public virtual void ClosePopUp(bool hasSound = true, bool closeByButtonBack = false)
    {
        PlayCloseSound(hasSound);
        UIPopUpManager.Existing?.DisablePopUp(Node);
        TrackingClosePopup();
    }

    public virtual void TrackingShowPopup()
    {
    }

    public virtual void TrackingClosePopup()
    {
    }

    public void OnButtonClosePopUp() => ClosePopUp();

    protected static void PlayCloseSound(bool hasSound)
    {
        if (hasSound)
        {
            SoundManager.Instance.PlayButtonSound();
        }
    }

    protected override void OnStart() => m_btnClosePopUp?.Clicked += OnButtonClosePopUp;

    protected override void OnEnable()
    {
        UpdateView();
        TrackingShowPopup();
    }
}
