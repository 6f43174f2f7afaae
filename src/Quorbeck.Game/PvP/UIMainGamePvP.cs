/*
 * Puts the battle scene's screens on one node and hands each the ones it leads to. Matchmaking
 * gets the wardrobe, the confirm button swaps between wardrobe and preview, and the preview's Done
 * opens the battle. The player's character is shared by wardrobe, preview and battle, while the
 * opponent goes to the battle alone.
 */
namespace Quorbeck.Game.PvP;

/// <summary>The interface of the battle scene: matchmaking, then the wardrobe, the preview and the battle itself.</summary>
public sealed class UIMainGamePvP(CharacterDressUp player, CharacterDressUp opponent) : Component
{
    private UIPopUp_PvPMatchMaking m_matchMaking = null!;

    protected override Node Layout()
    {
        var confirm = DressUpScreen.ConfirmButton();
        var dressUp = new DressUpScreen(player, confirm);
        var battle = new UIPopUp_PvPMain(player, opponent);
        var preview = new PreviewScreenPvP(player, dressUp, battle);
        // Attached last because of a circle: the wardrobe needs the button, the preview needs the
        // wardrobe, and this component needs the nodes of both.
        confirm.With(new UIButtonPreview(preview.Node, dressUp.Node));
        return Kit.Screen("Battle").Add(
            new Shape(Palette.Blush).Stretched(),
            Kit.Layer("Board").As(out var board).With(new UIBannerAutoResize(board) { IsAutoResize = false }).Add(
                dressUp.Hidden().Add(
                    Kit.RoundButton("home", () => UIMainGame.AbandonLevel(Node), size: 120).Docked(Anchor.TopLeft, 28, -28),
                    new ThemeBanner().Scaled(0.62f).At(Anchor.Top, -130, -104),
                    new UIUserInformation { ShowsCrowns = false }.Docked(Anchor.TopRight, -28, -38)),
                preview),
            battle.Hidden(),
            m_matchMaking = new UIPopUp_PvPMatchMaking(dressUp.Node).Hidden());
    }

    protected override void OnStart()
    {
        SetupBanner();

        // Not earlier, because the scene's services start after its objects are created.
        m_matchMaking.Node.Active = true;
    }

    private void SetupBanner()
    {
        // The board built in Layout has IsAutoResize off, so it is resized by this call.
        Node.FindAll<UIBannerAutoResize>().ForEach(board => board.ResizeBoard());
        AdsManager.Instance.ShowBanner();
    }
}
