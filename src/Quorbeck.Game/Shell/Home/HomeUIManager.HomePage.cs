namespace Quorbeck.Game.Shell;

// The middle page: the doll between two columns of feature buttons, over the two ways into play.
public sealed partial class HomeUIManager
{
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
        page.CoinHolder = _currencies.CoinHolder;
        return page;
    }

    private static Column LeftFeatures() => Kit.Column(32, new UIButtonDailyLogin(), new UIButtonDailyReward(), new UIButtonLuckySpin());

    private Column RightFeatures() => Kit.Column(32,
        new UIButtonStarChest(),
        new UI_BtnPiggyBank(),
        new UIButtonAlbum(),
        m_btnUpdateAvailable = Kit.FeatureButton(Kit.Icon("update", 112).With(new AnimatedIcon(IconMotion.Bounce)), "Update", Palette.Mint, out _, OnClickUpdate));

    /// <summary>Stands on the boutique's middle. The doll is fitted to the screen's shape when the scene starts.</summary>
    private Node Podium() => new Node("Podium").At(0, StageLift - UIPageNavigator.PageInset / 2).Scaled(ScreenWidths).Add(
        m_rectTransCharacter = new Node("Character").Add(
            new CharacterView(character).Sized(800, 1400).At(0, 75),
            Effects.Twinkle(760, 1100, 3).At(0, 40)));

    private Row PlayButtons() => Kit.Row(32,
        m_btnPlay = PlayButton("Dress Up", Palette.Rose, "dress-light", OnClickPlay),
        m_btnPvp = PlayButton("Battle", Palette.Sky, "trophy", OnClickPvP));

    /// <summary>A large button whose icon breaks out of its top.</summary>
    private static CandyButton PlayButton(string caption, Tone tone, string icon, Action onClick) => Kit.Button("", tone, onClick, 484, 160).Named(caption).Add(
        Kit.Title(caption, 64, tone).Sized(270, 100).At(66, 8),
        Kit.Icon(icon, 168).At(-152, 28).Rotated(8));
}
