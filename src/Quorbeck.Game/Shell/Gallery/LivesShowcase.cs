namespace Quorbeck.Game.Shell;

/// <summary>The lives counter, with a life to spend and unlimited lives to start, so that each of its faces shows.</summary>
public sealed class LivesShowcase : Component
{
    private static readonly TimeSpan s_unlimited = TimeSpan.FromMinutes(2);

    protected override Node Layout() => new Node("Lives").Stretched().Add(
        new UI_LivesController().Scaled(1.4f).Docked(Anchor.Top, 0, -330),
        Kit.Card(Palette.Pearl, 900, 560, 44).At(0, 40).Add(
            Kit.Column(30,
                Kit.Paragraph("Spend a life to start the refill, then press the plus for more.", 40, 780, Palette.SoftInk),
                Kit.Button("Use a Life", Palette.Rose, UseLife, 560, icon: "rewards/life-broken"),
                Kit.Button("Unlimited, 2 Minutes", Palette.Lilac, StartUnlimited, 700, icon: "rewards/unlimited-lives"))));

    private static void UseLife()
    {
        SoundManager.Instance.PlayButtonSound();
        if (!ProfileManager.Instance.ReduceLives())
        {
            UINotifyManager.Instance.ShowNotify("No lives left!");
        }
    }

    private static void StartUnlimited()
    {
        SoundManager.Instance.PlayButtonSound();
        ProfileManager.Instance.AddUnlimitedLives(s_unlimited);
    }
}
