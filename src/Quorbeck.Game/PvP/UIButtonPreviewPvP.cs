namespace Quorbeck.Game.PvP;

/// <summary>Makes the button on its node go from the wardrobe straight into the battle, without the preview.</summary>
public sealed class UIButtonPreviewPvP(Node m_transPvpMain, Node m_transDressUp) : UIButtonSwapPanels(m_transPvpMain, m_transDressUp);
