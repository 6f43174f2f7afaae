namespace Quorbeck.Game.Profile;

/// <summary>Makes the button on its node open the shop. On its own it is a round button with a shopping bag.</summary>
public sealed class UIButtonShop : Component
{
    private Button? m_btnShop;

    public static void OnClickBtnShop() => UICoinHolder.OpenShop(GameDataFilePath.UI_POPUP_SHOP);

    protected override Node Layout() => Kit.RoundButton("bag").Node;

    protected override void OnStart()
    {
        m_btnShop = Node.Require<Button>();
        m_btnShop.Clicked += OnClickBtnShop;
    }

    protected override void OnDestroy() => m_btnShop?.Clicked -= OnClickBtnShop;
}
