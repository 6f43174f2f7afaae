/*
 * Lays out the in-game settings as three switch cards above the links, and hands the close button
 * to the field that the pop-up base declares.
 */
namespace Quorbeck.Game.Shell;

public sealed partial class UIPopUpSetting
{
    /// <summary>
    /// The toggles are created with the pop-up, so that Layout can place them and OnStart can bind
    /// them.
    /// </summary>
    private readonly UISlideToggle m_toggleMusic = new();
    private readonly UISlideToggle m_toggleSound = new();
    private readonly UISlideToggle m_toggleVibration = new();

    /// <summary>
    /// Link gives null for an empty address and Links drops the nulls, so the remote configuration
    /// decides which buttons appear, and with none left there is no links block.
    /// </summary>
    protected override Node Layout() => Kit.Dialog(Title(), out m_btnClosePopUp,
        Switch("Music", "music", Palette.Rose, m_toggleMusic),
        Switch("Sound", "sound", Palette.Sky, m_toggleSound),
        Switch("Vibration", "vibration", Palette.Lilac, m_toggleVibration),
        Links(
            Link("Rate Us", "star", Palette.Mint, Remote.URLGame, OnBtnRate),
            Link("More Games", "gift", Palette.Rose, Remote.URLMoreGame, OnBtnMoreGame),
            Link("Terms", "document", Palette.Sky, Remote.URLTermOfService, OnBtnTermsOfService),
            Link("Privacy", "shield", Palette.Sky, Remote.URLPolicy, OnBtnPolicy)));

    private static Shape Switch(string caption, string icon, Tone tone, UISlideToggle toggle) => Kit.Card(tone, Kit.DialogContentWidth, 160, 40).Add(
        Kit.Icon(icon, 112).At(Anchor.Left, 92),
        Kit.Label(caption, 52).Docked(Anchor.Left, 176),
        toggle.Named($"{caption} switch").At(Anchor.Right, -140));
}
