using System.Globalization;

namespace Quorbeck.Game.Profile;

/// <summary>
/// The lives counter: the lives and the time to the next one, or "Full", or the time that unlimited lives have left.
/// Pressing it offers more lives while some are missing. Place it anywhere with <c>new UI_LivesController()</c>.
/// </summary>
public sealed partial class UI_LivesController : Component
{
    public const string FullText = "Full";

    /// <summary>Whether pressing it opens the more-lives pop-up; the one inside that pop-up does not.</summary>
    public bool OpensMoreLives { get; init; } = true;

    public void SetupView()
    {
        var profile = ProfileManager.Instance;
        var data = profile.RegenLives();
        var isUnlimited = profile.IsUnlimitedLives;
        m_transUnlimitedLives.Active = isUnlimited;
        m_transLimitedLives.Active = !isUnlimited;
        m_txtLives.Value = data.Lives.ToString(CultureInfo.InvariantCulture);
        if (isUnlimited)
        {
            m_timerUnlimitedLives.Setup((float)profile.UnlimitedLivesLeft.TotalSeconds, OnRegenLives);
            m_transIconAdd.Active = false;
        }
        else if (data.Lives >= GameConstant.MAX_LIVES)
        {
            ShowFullLives();
            m_transIconAdd.Active = false;
        }
        else
        {
            ShowTimeRegen(data);
            m_transIconAdd.Active = OpensMoreLives;
        }
    }

    public void ShowFullLives()
    {
        m_txtFullLives.Node.Active = true;
        m_timerRegenLives.StopCooldown();
        m_timerRegenLives.Node.Active = false;
    }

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

    // A count-down that ends has brought a life back, or ended the unlimited lives.
    private void OnRegenLives() => SetupView();

    private void OnClickButtonLives()
    {
        var profile = ProfileManager.Instance;
        if (OpensMoreLives && !profile.IsFullLives && !profile.IsUnlimitedLives)
        {
            SoundManager.Instance.PlayButtonSound();
            UI_PopUpMoreLive.Open();
        }
    }
}
