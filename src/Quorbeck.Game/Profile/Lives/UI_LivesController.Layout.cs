/*
 * Builds the lives pill, whose limited and unlimited layers lie over each other. SetupView shows
 * the limited one and, inside it, either the refill timer or the word for full lives; it also
 * hides the plus at full lives.
 */
namespace Quorbeck.Game.Profile;

public sealed partial class UI_LivesController
{
    private const float Width = 330;

    private Node m_transUnlimitedLives = null!;
    private UITimerLives m_timerUnlimitedLives = null!;
    private Node m_transLimitedLives = null!;
    private UITimerLives m_timerRegenLives = null!;
    private Text m_txtLives = null!;
    private Text m_txtFullLives = null!;
    private Button m_btnLives = null!;
    private Node m_transIconAdd = null!;

    protected override Node Layout()
    {
        // The pill and its plus button share one handler, so a press on either does the same.
        m_btnLives = Kit.Pressable(
            new Node("Lives").Sized(Width, 100).Add(
                new Image("ui/kit/currency-pill") { Slices = new(48, 0) }.Sized(Width - 16, 88).At(8, -4),
                m_transLimitedLives = Kit.Layer("Limited").Add(
                    Time(m_timerRegenLives = Timer()),
                    m_txtFullLives = Kit.Label(FullText, 44).Stretched(100, 14, 72, 14),
                    Kit.Icon("rewards/life", 108).At(Anchor.Left, 44).Add(m_txtLives = Kit.Title("", 46, Palette.Rose).At(0, 2))),
                m_transUnlimitedLives = Kit.Layer("Unlimited").Hidden().Add(
                    Time(m_timerUnlimitedLives = Timer()),
                    Kit.Icon("rewards/unlimited-lives", 108).At(Anchor.Left, 44)),
                m_transIconAdd = Kit.RoundButton("plus", OnClickButtonLives, Palette.Mint, 76).At(Anchor.Right, -36).Node),
            OnClickButtonLives);
        return m_btnLives.Node;
    }

    private static UITimerLives Timer() => new(Kit.Label("", 44)) { FontSizeMinutes = 44, FontSizeHours = 36 };

    /// <summary>
    /// The insets equal those of m_txtFullLives, so the time and the word take the same place when
    /// one replaces the other.
    /// </summary>
    private static Node Time(UITimerLives timer) => new Node("Time").Stretched(100, 14, 72, 14).Add(timer.Stretched());
}
