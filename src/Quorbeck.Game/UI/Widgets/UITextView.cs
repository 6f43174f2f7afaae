namespace Quorbeck.Game.UI;

/// <summary>Writes a label's text and colours. A label made without an outline stays without one.</summary>
public sealed class UITextView(Text label) : Component
{
    private readonly bool _hasOutline = label.OutlineColor.A > 0;

    public string Text
    {
        set => label.Value = value;
    }

    public Color TextColor
    {
        set => label.Color = value;
    }

    public Color OutlineColor
    {
        set => label.OutlineColor = _hasOutline ? value : Color.Clear;
    }

    public void Setup(string text, Color textColor, Color outlineColor) => (Text, TextColor, OutlineColor) = (text, textColor, outlineColor);
}
