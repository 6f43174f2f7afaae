using System.Globalization;

namespace Quorbeck.Game.Profile;

/// <summary>
/// The lives counter: the lives and the time to the next refill, or "Full" once they are full.
/// It only shows the profile's lives record; place it anywhere with <c>new UI_LivesController()</c>.
/// </summary>
public sealed partial class UI_LivesController : Component
{
    public const string FullText = "Full";

    public void SetupView()
    {
        m_transUnlimitedLives.Active = false;
        m_transLimitedLives.Active = true;
        var data = ProfileManager.Instance.LivesData;
        m_txtLives.Value = data.Lives.ToString(CultureInfo.InvariantCulture);
        if (data.Lives >= GameConstant.MAX_LIVES)
        {
            ShowFullLives();
            m_transIconAdd.Active = false;
        }
        else
        {
            ShowTimeRegen(data);
            m_transIconAdd.Active = true;
        }
    }

    public void ShowFullLives()
    {
        m_txtFullLives.Node.Active = true;
        m_timerRegenLives.Node.Active = false;
    }

    /// <summary>Counts down to the refill time; one already past is handed over as a negative time.</summary>
    public void ShowTimeRegen(LivesData data)
    {
        var seconds = (float)(data.NextTimeRegenLives.Time - Clock.Now).TotalSeconds;
        m_timerRegenLives.Node.Active = true;
        m_txtFullLives.Node.Active = false;
        m_timerRegenLives.Setup(seconds, OnRegenLives);
    }

    public void OnLivesChanged(object? sender) => SetupView();

    protected override void OnCreate() => this.RegisterListener(GameEventID.OnLivesChanged, OnLivesChanged);

    protected override void OnEnable() => SetupView();

    protected override void OnFocus(bool focused)
    {
        if (focused && Node.ActiveInScene)
        {
            SetupView();
        }
    }

    protected override void OnDestroy() => this.RemoveListener(GameEventID.OnLivesChanged, OnLivesChanged);

    // A refill that comes due gives nothing here: what it brings is for a lives mode to decide.
    private void OnRegenLives()
    {
    }

    // Pressing the counter does nothing by itself; the screen that holds it decides what offers more lives.
    private void OnClickButtonLives()
    {
    }
}
