namespace Quorbeck.Game.Shell;

/// <summary>
/// The lives counter, with buttons that write the profile's lives record straight away so that each of its faces shows,
/// and one that opens the more-lives pop-up.
/// </summary>
public sealed class LivesShowcase : Component
{
    public const string MoreLivesText = "More Lives";

    private static readonly TimeSpan s_refillAhead = TimeSpan.FromMinutes(12.5);

    private readonly Node _slot = new Node("Counter").Sized(462, 140);

    /// <summary>Writes a lives record and shows it on a fresh counter, whose count-down starts from nothing.</summary>
    public void ShowLives(int lives, DateTime nextRefill)
    {
        var data = new LivesData { Lives = lives };
        data.NextTimeRegenLives.SetTime(nextRefill);
        ProfileManager.Instance.LivesData = data;
        _slot.DestroyChildren();
        _slot.Add(new UI_LivesController().Scaled(1.4f));
    }

    protected override Node Layout() => new Node("Lives").Stretched().Add(
        _slot.Docked(Anchor.Top, 0, -330).Add(new UI_LivesController().Scaled(1.4f)),
        Kit.Card(Palette.Pearl, 900, 540, 44).At(0, 20).Add(
            Kit.Column(30,
                Kit.Paragraph("Pick the lives to show, then open the offer.", 40, 780, Palette.SoftInk),
                Kit.Row(24,
                    State("0 Lives", Palette.Coral, () => ShowLives(0, DateTime.MinValue)),
                    State("3 Lives", Palette.Sky, () => ShowLives(3, Clock.Now + s_refillAhead)),
                    State("Full", Palette.Mint, () => ShowLives(GameConstant.MAX_LIVES, DateTime.MinValue))),
                Kit.Button(MoreLivesText, Palette.Rose, OpenMoreLives, 560, icon: "rewards/life"))));

    private static IElement State(string caption, Tone tone, Action show) => Kit.Button(caption, tone, () =>
    {
        SoundManager.Instance.PlayButtonSound();
        show();
    }, 250);

    private static void OpenMoreLives()
    {
        SoundManager.Instance.PlayButtonSound();
        UI_PopUpMoreLive.Open();
    }
}
