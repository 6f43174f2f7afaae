/*
 * Lays out the subscription dialog, with a policy area that holds two nodes in the same place: a
 * short text to press and the full text in a scroll view. ShowPolicy makes one of them active and
 * the other not. Layout assigns both fields, so it must have run before OnEnable calls ShowPolicy.
 */
namespace Quorbeck.Game.Profile;

public sealed partial class UIPopUpVIP
{
    /// <summary>
    /// Both forms of the policy share this height. The full text scrolls inside it, so switching
    /// between them does not resize the dialog.
    /// </summary>
    private const float PolicyHeight = 130;
    private const string ShortPolicy = "Renews every week until you cancel.\nTap here to read more.";
    /// <summary>
    /// The perks in Layout make the same two promises, no ad breaks and no banners, so change them
    /// together.
    /// </summary>
    private const string FullPolicy =
        "The VIP Club is a subscription that runs for a week and then renews by itself. You may cancel it at any time, "
        + "and it then ends with the week that is under way. While it runs there are no ad breaks and no banners. "
        + "Your outfits, photos and coins stay yours when it ends.";

    private Node m_objPolicy = null!;
    private Node m_scrollPolicy = null!;

    protected override Node Layout() => Kit.Dialog(
        new Heading("VIP Club", Palette.Sun, "crown", "star", "star"),
        close: out m_btnClosePopUp,
        ShopKit.Showcase(Palette.Lilac, Kit.DialogContentWidth, 440, new(200, 40)).Add(
            new Image("ui/portraits/portrait-0").Sized(330, 396).At(-210, 0),
            Kit.Icon("crown", 250).At(180, 64),
            Kit.Title("Weekly Offer", 60, Palette.Lilac).At(180, -124)),
        OfferKit.Perks(Palette.Sun, ("no-ads", "No ad breaks"), ("picture", "No banners")),
        Kit.Button("Subscribe", Palette.Mint, ShopPackItem.OnClickBuy, 520, 140),
        new Node("Policy").Sized(Kit.DialogContentWidth, PolicyHeight).Add(
            Kit.Pressable(Kit.Paragraph(ShortPolicy, 34), () => ShowPolicy(inFull: true)).As(out m_objPolicy),
            new ScrollView(Kit.Paragraph(FullPolicy, 32).Docked(Anchor.Top)) { Vertical = true }.Stretched().As(out m_scrollPolicy)),
        Kit.Row(24,
            Kit.Button("Privacy Policy", Palette.Pearl, OnButtonPolicy, 380, 88),
            Kit.Button("Terms of Service", Palette.Pearl, OnButtonTerms, 380, 88))).Shaded();
}
