namespace Quorbeck.Game.DressUp;

/// <summary>Makes the button on its node swap the dress-up screen for the preview.</summary>
public sealed class UIButtonPreview(Node m_transPreview, Node m_transDressUp) : UIButtonSwapPanels(m_transPreview, m_transDressUp);
