namespace Quorbeck.Game.Analytics;

/// <summary>The row of stars of the rate-us pop-up, on whose object it stands.</summary>
public sealed class PopUpRating(Node[] m_arrTransStars) : Component
{
    private const float PopSeconds = 0.3f;
    private const float PopStagger = 0.05f;

    private UIPopUpRateUs m_popupRateUs = null!;
    private int m_star;

    /// <summary>Hears the number of stars selected, which is 0 each time the row is shown.</summary>
    public event Action<int>? Changed;

    public void OnClickRate(int star)
    {
        SoundManager.Instance.PlaySound(star > UIPopUpRateUs.UnhappyStars ? SoundName.STAR_2 : SoundName.STAR_1);
        Select(star);
        foreach (var (index, highlight) in m_arrTransStars.Take(star).Index())
        {
            highlight.KillTweens();
            highlight.Scaled(0.5f).ScaleTo(1, PopSeconds + index * PopStagger, Ease.OutBack);
        }
    }

    public void OnClickConfirmRate() => m_popupRateUs.OnButtonStar(m_star);

    protected override void OnEnable()
    {
        m_popupRateUs = Node.Require<UIPopUpRateUs>();
        Select(0);
    }

    private void Select(int star)
    {
        m_star = star;
        foreach (var (index, highlight) in m_arrTransStars.Index())
        {
            highlight.Active = index < star;
        }

        Changed?.Invoke(star);
    }
}
