namespace Quorbeck.Game.PvP;

/// <summary>The theme roulette. Start fixes the battle's theme, and Change spins again.</summary>
public sealed partial class UI_ThemeSelectionScroller(Button m_btnStart, Button m_btnChange) : Component
{
    public bool IsSpinning => m_infiniteScroll.IsSpinning;

    public void StartFakeScroll() => m_infiniteScroll.StartSpin();

    protected override void OnCreate()
    {
        m_btnStart.Clicked += OnStartButtonClicked;
        m_btnChange.Clicked += OnChangeButtonClicked;
        m_infiniteScroll.OnCenterIndexChanged += UpdateThemeNameText;
        m_infiniteScroll.OnSpinCompleted += OnSpinCompleted;
    }

    // The first spin is seconds away, so the backgrounds need not hold up the scene.
    protected override void OnStart() => Art.Warm(m_infiniteScroll.ItemThemes.Select(choice => choice.ThemeSprite).OfType<Sprite>());

    protected override void OnDestroy()
    {
        m_btnStart.Clicked -= OnStartButtonClicked;
        m_btnChange.Clicked -= OnChangeButtonClicked;
    }

    // During a spin, this takes the theme that the spin is heading for.
    private void OnStartButtonClicked()
    {
        SoundManager.Instance.PlayButtonSound();
        m_infiniteScroll.StopSpin();

        var chosen = m_infiniteScroll.ThemeData;
        var service = PvPService.Current!;
        service.SetThemeIndex(chosen.Theme);
        service.SetBackgroundIndexInTheme(chosen.IndexInTheme);
        this.PostEvent(GameEventID.OnSelectBackground, chosen);
    }

    private void OnChangeButtonClicked()
    {
        SoundManager.Instance.PlayButtonSound();
        StartFakeScroll();
    }

    private void OnSpinCompleted(int targetIndex)
    {
        UpdateThemeNameText(targetIndex);
        m_vfxLanded.Play();
        m_frame.PunchScale(0.12f, 0.5f);
    }

    private void UpdateThemeNameText(int themeIndex) => m_txtThemeName.Value = m_infiniteScroll.ItemThemes[themeIndex].Theme.ToString();
}
