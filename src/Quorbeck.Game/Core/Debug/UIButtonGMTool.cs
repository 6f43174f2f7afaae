namespace Quorbeck.Game.Core;

/// <summary>The button that opens the debug tool. It shows only in debug mode.</summary>
public sealed class UIButtonGMTool : Component
{
    private readonly Template m_popupGMTool = Templates.Load(UIGMTool.TemplatePath);

    public void OnButtonGMTool() => UIPopUpManager.Instance.CreatePopUp(m_popupGMTool, PopUpAppearType.None, 0.4f, Vector2.Zero, keepScale: true, hasBlackBG: false);

    protected override void OnEnable() => Node.Active = QBGameConfig.Instance.IsDebugMode;

    protected override Node Layout() => Kit.RoundButton("bolt", OnButtonGMTool, Palette.Sky).Node;
}
