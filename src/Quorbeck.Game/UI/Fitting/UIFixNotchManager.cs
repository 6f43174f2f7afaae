namespace Quorbeck.Game.UI;

/// <summary>Measures, once for the run, how far the safe area begins below the top of the canvas.</summary>
public sealed class UIFixNotchManager : SingletonMono<UIFixNotchManager>
{
    private Node m_safeRect = null!;

    public float SafeAreaTop { get; private set; }

    public float RectHeightSafe(float height) => height - SafeAreaTop;

    /// <summary>Lets a pop-up reach up behind the notch while its content stays below it.</summary>
    public void FixPopUp(Node? popupRect, Node? content = null)
    {
        popupRect?.SetOffsets(popupRect.OffsetMin with { Y = 0 }, popupRect.OffsetMax with { Y = SafeAreaTop });
        content?.OffsetMax -= new Vector2(0, SafeAreaTop);
    }

    protected override Node Layout()
    {
        var pixels = new Vector2(Screen.Width, Screen.Height);
        return Kit.Screen(nameof(UIFixNotchManager)).Add(
            m_safeRect = new Node("Safe area").Spanning(Screen.SafeArea.Min / pixels, Screen.SafeArea.Max / pixels));
    }

    protected override void OnStart() => SafeAreaTop = (1 - m_safeRect.AnchorMax.Y) * Node.Height;
}
