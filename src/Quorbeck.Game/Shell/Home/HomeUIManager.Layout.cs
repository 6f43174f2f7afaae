namespace Quorbeck.Game.Shell;

// The frame of the home screen: the boutique, the pager and the top bar. The middle page is in HomeUIManager.HomePage.cs.
public sealed partial class HomeUIManager
{
    /// <summary>The room that every page leaves free for the top bar.</summary>
    public const float TopBarHeight = 176;

    private readonly UIUserInformation _currencies = new() { IsCurrencyAnimate = true };
    private Canvas m_homeCanvas = null!;

    /// <summary>The stage is measured in screen widths, so that fitting it to the screen's shape leaves it the same share of the height.</summary>
    private static float ScreenWidths => Screen.Size.X / Screen.ReferenceWidth;

    /// <summary>Keeps the doll's feet above the play buttons on a short screen, and when a banner pushes them up.</summary>
    private static float StageLift => MathF.Max(0, Screen.ReferenceHeight - Screen.Size.Y + 2 * UIBannerAutoResize.BottomInset) / 4;

    protected override Node Layout()
    {
        var homePage = HomePage();
        var screen = Kit.Screen("Home").With(new UIHomeMenuControl(homePage)).Add(
            Kit.Layer("Board").As(out var board).With(new UIBannerAutoResize(board) { IsAutoResize = false }).Add(
                Boutique(),
                new UIPageNavigator(
                    (new UIShopPage(), new UIBottomNavButton("Shop", "ui/icons/bag")),
                    (homePage, new UIBottomNavButton("Home", "ui/icons/home")),
                    (AlbumPage(), new UIBottomNavButton("Album", "ui/icons/album"))),
                TopBar()));
        m_homeCanvas = screen.Require<Canvas>();
        return screen;
    }

    private static Node Boutique() =>
        new Node("Boutique").At(0, StageLift).Scaled(ScreenWidths * GameGlobalConfig.Instance.RelativeRatio).Add(new Backdrop(CharacterDressUp.Room));

    private static UIPopupHome AlbumPage() =>
        SidePage(new Heading("Album"), new AlbumGrid(columns: 3, photoWidth: 310, path => UIPopUpAlbum.Open().OpenImagePreview(path))).Named("Album page");

    /// <summary>A page that veils the boutique, with a heading over its content.</summary>
    private static UIPopupHome SidePage(Heading heading, IElement? content) => new UIPopupHome().Add(
        new Shape(Palette.Blush.WithAlpha(0.82f)).Stretched(0, 0, 0, -UIPageNavigator.PageInset),
        new Node("Content").Stretched(0, TopBarHeight + 170, 0, 0).Add(content),
        heading.At(Anchor.Top, 0, -TopBarHeight - 100));

    private Node TopBar() => new Node("Top bar").AlongTop(TopBarHeight).Add(
        new UIButtonPlayerProfile().At(Anchor.Left, 106, -12),
        _currencies.At(25, -8),
        Kit.RoundButton("gear", OnClickSetting).At(Anchor.Right, -86, -8));
}
