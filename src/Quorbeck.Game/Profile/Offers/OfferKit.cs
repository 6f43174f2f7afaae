namespace Quorbeck.Game.Profile;

/// <summary>The pieces that the offers share.</summary>
internal static class OfferKit
{
    /// <summary>A ticked list of what an offer brings.</summary>
    public static Column Perks(Tone tone, params (string Icon, string Text)[] perks) =>
        Kit.Column(14, [.. perks.Select(perk => Perk(tone, perk.Icon, perk.Text))]);

    private static Shape Perk(Tone tone, string icon, string text) => Kit.Card(tone, Kit.DialogContentWidth, 100).Add(
        Kit.Icon(icon, 80).At(Anchor.Left, 66),
        Kit.Label(text, 42).Docked(Anchor.Left, 128),
        Kit.Pill(Palette.Mint, 62, 62).At(Anchor.Right, -56).Add(Kit.Icon("check", 44)));
}
