/*
 * Builds the framed picture for two pop-ups. Update and Rating only choose the tone, height and
 * pictures; Build stacks a masked spotlight, the portrait, the trinkets and a twinkle on one card,
 * and Trinket places an icon by its index.
 */
namespace Quorbeck.Game.Analytics;

/// <summary>The pictures at the head of the update and rating pop-ups: a portrait in a spotlight, with trinkets bobbing round it.</summary>
internal static class Showcase
{
    /// <summary>
    /// Each later trinket takes 0.15 longer, from 1.4 up to 1.85 for the fourth, so that they do
    /// not bob in step.
    /// </summary>
    private const float BobSeconds = 1.4f;

    public static IElement Update() => Build(Palette.Sky, 500, "portraits/portrait-1", "icons/dress", "tabs/shoes", "tabs/hat", "tabs/bag");

    public static IElement Rating() => Build(Palette.Rose, 380, "portraits/portrait-0", "icons/heart", "icons/sparkle", "icons/crown", "icons/like");

    private static Shape Build(Tone tone, float height, string portrait, params string[] trinkets) =>
        Kit.Card(tone, Kit.DialogContentWidth, height, 44).Add(
            Kit.Layer("Spotlight").Stretched(8).With(new Mask()).Add(Kit.Rays(1000, tone.Light), Kit.Glow(height * 1.4f, Color.White)),
            new Image(Kit.Drawing(portrait)).Sized(height * 0.8f, height * 0.96f),
            new Node("Trinkets").Add([.. trinkets.Select((name, index) => Trinket(name, index, height))]),
            Effects.Twinkle(Kit.DialogContentWidth - 80, height - 80));

    private static Node Trinket(string name, int index, float height)
    {
        // Even indices take the left and odd ones the right; the first two take the upper offsets.
        // At height 500, index 0 lands at (-285, 100) and index 3 at (305, -110). A fifth name
        // would land on the third.
        var (side, isUpper) = (index % 2 == 0 ? -1 : 1, index < 2);
        return new Node().At(side * (isUpper ? 285 : 305), height * (isUpper ? 0.2f : -0.22f)).Rotated(side * (isUpper ? -12 : 10))
            .With(new UIButtonScaleAnimate { Duration = BobSeconds + index * 0.15f })
            .Add(Kit.Icon(name, 50 + height * (isUpper ? 0.22f : 0.18f)));
    }
}
