namespace Quorbeck.Game.UI;

public static partial class Kit
{
    public static CandyButton Button(string label, Tone tone, Action? onClick = null, float width = 400, float height = 136, string? icon = null) =>
        new CandyButton(tone, new(width, height), onClick) { Caption = label, IconName = icon }.Named(label);

    /// <summary>A button that pays for watching an ad.</summary>
    public static CandyButton AdButton(string label, Action? onClick = null, float width = 440, float height = 136) =>
        Button(label, Palette.Mint, onClick, width, height, "ad-play");

    /// <summary>A round button, named after its icon.</summary>
    public static CandyButton RoundButton(string icon, Action? onClick = null, Tone? tone = null, float size = 112) =>
        new CandyButton(tone ?? Palette.Pearl, new(size), onClick) { IconName = icon }.Named(icon);

    public static CandyButton CloseButton(Action? onClick = null) => RoundButton("close", onClick, Palette.Coral, 108);

    /// <summary>Makes any element a button that squeezes when pressed.</summary>
    public static Button Pressable(IElement look, Action? onClick = null) => look.With(new UIScalable()).Node.AddComponent(new Button(onClick));

    /// <summary>The round, captioned entry of a feature on the home screen, with its notice dot hidden.</summary>
    public static Button FeatureButton(IElement icon, string caption, Tone tone, out Node notice, Action? onClick = null) => Pressable(
        new Node(caption).Sized(176, 196).Add(
            new Image(tone.Dye("ui/kit/button-feature")).At(0, 10),
            icon.At(0, 18),
            Tag(caption, 30).At(0, -78),
            NoticeDot().At(62, 76).As(out notice).Hidden()),
        onClick);

    public static Button FeatureButton(string icon, string caption, Tone tone, out Node notice, Action? onClick = null) =>
        FeatureButton(Icon(icon, 120), caption, tone, out notice, onClick);

    /// <summary>The red dot that says something is waiting; its label is found with <c>Find&lt;Text&gt;()</c>.</summary>
    public static Node NoticeDot(string mark = "!") =>
        new Image("ui/kit/notice-dot").Add(new Text(mark, 32).Sized(40).At(0, 2)).Node;
}
