/*
 * Builds the rate-us dialog and connects its controls. A pressed star goes to PopUpRating, whose
 * Changed event leads to ShowReply, which switches between two cards in the same place: a message
 * and a feedback form. The Rate button passes the chosen stars through PopUpRating to
 * OnButtonStar, while the other buttons call this class directly.
 */
namespace Quorbeck.Game.Analytics;

public sealed partial class UIPopUpRateUs
{
    private const int StarCount = 5;
    private const float StarSize = 148;
    private const float ReplyHeight = 200;
    private const int LongestFeedback = 120;

    private Node _verdict = null!;
    private Text _verdictText = null!;
    private Node _feedbackForm = null!;

    protected override Node Layout()
    {
        // The same nodes go into the star buttons and to PopUpRating, which switches them on and
        // off. ToArray fixes the set, as the lazy query would build new icons each time it was
        // read.
        var highlights = Enumerable.Range(0, StarCount).Select(_ => Kit.Icon("star", StarSize).Node).ToArray();
        var rating = new PopUpRating(highlights);
        // PopUpRating raises Changed with 0 when it is enabled, which brings up the opening
        // question.
        rating.Changed += ShowReply;
        return Kit.Dialog(
            new Heading("Rate Us", Palette.Rose, "heart", "star", "star"),
            close: out m_btnClosePopUp,
            Showcase.Rating(),
            Kit.Row(14, [.. highlights.Select((highlight, index) => Star(highlight, index + 1, rating))]),
            new Node("Reply").Sized(Kit.DialogContentWidth, ReplyHeight).Add(_verdict = Verdict(), _feedbackForm = FeedbackForm()),
            Kit.Row(
                28,
                Kit.Button("Later", Palette.Pearl, OnButtonCancel, 320),
                Kit.Button("Rate", Palette.Mint, rating.OnClickConfirmRate, 450)),
            Kit.Pressable(Kit.Label("Don't ask again", 38, Palette.SoftInk).Sized(420, 64), OnButtonNever)).With(rating);
    }

    /// <summary>
    /// Stars count from 1 and highlights from 0, so pressing star 3 lights highlights 0 to 2. The
    /// empty star beneath shows when its highlight is off.
    /// </summary>
    private static Button Star(Node highlight, int star, PopUpRating rating) =>
        Kit.Pressable(new Node($"Star {star}").Sized(StarSize).Add(Kit.Icon("star-empty", StarSize), highlight), () => rating.OnClickRate(star));

    private Node Verdict() => Kit.Card(Palette.Sun, Kit.DialogContentWidth, ReplyHeight).Add(
        Kit.Icon("chat", 128).At(Anchor.Left, 104),
        _verdictText = new Text("", 42) { Color = Palette.Ink, Wraps = true }.Stretched(190, 20, 36, 20)).Node;

    private Node FeedbackForm()
    {
        var hint = Writing("Tell us what we could do better...", Palette.SoftInk);
        var field = new TextField(Writing("", Palette.Ink), hint) { MaxLength = LongestFeedback };
        // Keeps the text that OnButtonSubmit checks for being empty.
        field.Changed += OnReviewChanged;
        return Kit.Card(Palette.Lilac, Kit.DialogContentWidth, ReplyHeight).Add(
            field.Stretched(0, 0, 230, 0),
            Kit.Button("Send", Palette.Sky, OnButtonSubmit, 200, 104).At(Anchor.Right, -128, 4)).Node;

        static Text Writing(string text, Color color) =>
            new Text(text, 38) { Color = color, Wraps = true, IsRich = false, Alignment = Anchor.TopLeft }.Stretched(32, 26, 12, 20);
    }

    private void ShowReply(int stars)
    {
        // With UnhappyStars at 3, 1 to 3 stars open the form; 0, 4 and 5 show the message.
        _feedbackForm.Active = stars is > 0 and <= UnhappyStars;
        _verdict.Active = !_feedbackForm.Active;
        _verdictText.Value = stars switch
        {
            0 => "Enjoying the boutique?\nTap a star to tell us!",
            StarCount => "Simply fabulous!\nYou have made our day.",
            _ => "How lovely!\nWe are so glad you like it.",
        };
    }
}
