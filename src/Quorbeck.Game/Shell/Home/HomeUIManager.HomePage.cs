namespace Quorbeck.Game.Shell;

// The middle page: the doll between two columns of feature buttons, over the two ways into play.
public sealed partial class HomeUIManager
{
    // The boutique's podium, from the middle of the screen.
    private const float PodiumY = -540;

    private Node m_rectTransCharacter = null!;
    private Button m_btnPlay = null!;
    private Button m_btnPvp = null!;
    private Button m_btnUpdateAvailable = null!;

    private UIPopupHome HomePage()
    {
        var page = new UIPopupHome().Named("Home page").Add(
            Podium(),
            Kit.Layer("Features").With(new IconHomeController()).Add(
                LeftFeatures().Pivoted(Anchor.Top).At(Anchor.TopLeft, 134, -TopBarHeight - 64),
                RightFeatures().Pivoted(Anchor.Top).At(Anchor.TopRight, -134, -TopBarHeight - 64)),
            PlayButtons().Docked(Anchor.Bottom, 0, 18));
        page.ButtonPlay = m_btnPlay.Node;
        return page;
    }

    private Column LeftFeatures() => Kit.Column(32);

    private Column RightFeatures() => Kit.Column(32,
        m_btnUpdateAvailable = Kit.FeatureButton(Kit.Icon("update", 112).With(new AnimatedIcon(IconMotion.Bounce)), "Update", Palette.Mint, out _, OnClickUpdate));

    /// <summary>Measured in screen widths, so that fitting the doll to the screen's shape leaves her the same share of its height.</summary>
    private Node Podium() => new Node("Podium").At(0, PodiumY - UIPageNavigator.PageInset / 2).Scaled(Screen.Size.X / Screen.ReferenceWidth).Add(
        m_rectTransCharacter = Doll(),
        Effects.Twinkle(760, 1100, 3).At(0, 600));

    /// <summary>The place of the doll, with her feet at its origin.</summary>
    private static Node Doll() => new("Doll");

    private Row PlayButtons() => Kit.Row(32,
        m_btnPlay = PlayButton("Dress Up", Palette.Rose, "dress-light", OnClickPlay),
        m_btnPvp = PlayButton("Battle", Palette.Sky, "trophy", OnClickPvP));

    /// <summary>A large button whose icon breaks out of its top.</summary>
    private static CandyButton PlayButton(string caption, Tone tone, string icon, Action onClick) => Kit.Button("", tone, onClick, 484, 160).Named(caption).Add(
        Kit.Title(caption, 64, tone).Sized(290, 100).At(70, 8),
        Kit.Icon(icon, 176).At(-146, 28).Rotated(8));
}
