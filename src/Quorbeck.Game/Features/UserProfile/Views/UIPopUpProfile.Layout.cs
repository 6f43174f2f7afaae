/*
 * Lays out the short card: the level inside a star beside the name, then the id with its copy
 * button, then Edit. The id row is kept as _idLine so that SetUp can hide text and button
 * together.
 */
namespace Quorbeck.Game.Features;

public sealed partial class UIPopUpProfile
{
    private Text _userNameText = null!;
    private Text _levelText = null!;
    private Text _uiserIdText = null!;
    private Node _idLine = null!;

    protected override Node Layout() => Kit.Dialog("Profile", out m_btnClosePopUp,
        Kit.Card(Palette.Lilac, Kit.DialogContentWidth, 260, 48).Add(
            Kit.Icon("star", 240).At(Anchor.Left, 140, 4).Add(_levelText = Kit.Title("", 40, Palette.Sun).At(0, -12)),
            _userNameText = Kit.Label("", 60).Stretched(280, 60, 32, 60)),
        Kit.Row(24, _uiserIdText = new Text("", 42) { Color = Palette.SoftInk, IsRich = false }, Kit.RoundButton("copy", CopyUserID, size: 88))
            .As(out _idLine),
        Kit.Button("Edit", Palette.Sky, OnBtnEditProfile, icon: "pencil"));
}
