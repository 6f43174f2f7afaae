/*
 * Shows one made-up spectator comment in the scrolling list of a battle. SetData fills in the text
 * and draws random likes and emoji, and can be called again to reuse the line. OnStart looks up
 * the masked window around the line, and LateUpdate sets the line's opacity from its distance to
 * the top of that window.
 */
using System.Globalization;

namespace Quorbeck.Game.PvP;

/// <summary>One spectator's line: a face, the comment, some emoji and the likes that it got.</summary>
public sealed class UICommentItem(IReadOnlyList<Sprite> emoji, Sprite? face) : Component
{
    private const float Height = 76;
    private const float FadeDistance = 110;
    private const int MostLikes = 99;

    /// <summary>
    /// The sprite numbers that may be drawn. 12 is left out, and the emoji list has to reach as far
    /// as 15.
    /// </summary>
    private static readonly int[] m_arrEmojiIndex = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 13, 14, 15];

    /// <summary>
    /// The texts are made with the object and not in Layout, so SetData can fill them before the
    /// line is laid out.
    /// </summary>
    private readonly Text m_txtComment = Kit.Label("", 34);
    private readonly Text m_txtFakeScore = Kit.Label("", 30, Palette.Rose.Lip);
    private readonly Text[] m_arrTmpEmoji = [new("", 40) { InlineSprites = emoji }, new("", 40) { InlineSprites = emoji }];
    private Node? _window;

    public void SetData(string comment)
    {
        m_txtComment.Value = comment;
        // The upper end of the range is exclusive, so the + 1 lets 99 come up.
        m_txtFakeScore.Value = Rng.Range(1, MostLikes + 1).ToString(CultureInfo.InvariantCulture);
        foreach (var slot in m_arrTmpEmoji)
        {
            slot.Value = $"<sprite={Rng.Pick(m_arrEmojiIndex)}>";
        }
    }

    protected override Node Layout()
    {
        var portrait = BattleKit.Portrait(Palette.Lilac, Height, out var picture);
        picture.Sprite = face;
        return new Row(14) { Padding = new(0, 0, 26, 0) }.Add(
            new Shape(Color.White.WithAlpha(0.9f), Shape.Round).Behind(2),
            portrait,
            m_txtComment,
            Kit.Row(0, m_arrTmpEmoji),
            Kit.Row(6, Kit.Icon("heart", 34), m_txtFakeScore)).Node;
    }

    protected override void OnStart() => _window = Node.FindAbove<Mask>()?.Node;

    // A line fades away before the top of the list's window would cut it.
    protected override void LateUpdate()
    {
        if (_window is not null)
        {
            // A line whose top is 110 or more below the window's top is opaque, at 55 it is half
            // faded, and at the edge it is gone.
            Node.Alpha = Math.Clamp((_window.WorldRect.Max.Y - Node.WorldRect.Max.Y) / FadeDistance, 0, 1);
        }
    }
}
