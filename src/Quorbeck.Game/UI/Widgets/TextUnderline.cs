namespace Quorbeck.Game.UI;

/// <summary>Lays a line under the label on its node, from its first character to its last.</summary>
public sealed class TextUnderline(Graphic line) : Component
{
    public void SetupUnderline()
    {
        var text = Node.Require<Text>();
        line.Color = text.Color;
        line.Node.SetParent(Node);
        line.Node.AnchorMin = line.Node.AnchorMax = Node.Pivot;
        if (text.Value.Length < 2)
        {
            return;
        }

        // To the cursor after the last character rather than before it, so that the line runs under the whole text.
        var (start, end) = (text.CursorPosition(0), text.CursorPosition(text.Value.Length));
        line.At((start.X + end.X) / 2, start.Y - text.LineHeight).Sized(MathF.Abs(end.X - start.X), text.LineHeight / 10);
    }
}
