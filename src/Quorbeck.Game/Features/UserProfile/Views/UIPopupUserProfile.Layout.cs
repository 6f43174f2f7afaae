/*
 * Builds the editable card from top to bottom: identity, statistics, tabs, pages and buttons,
 * keeping in fields the nodes that are filled or switched later. The two pages share one area, as
 * do Save and Unlock, and ShowSelection activates one of each pair. The helpers at the end place
 * the hint and animate the preview.
 */
namespace Quorbeck.Game.Features;

public sealed partial class UIPopupUserProfile
{
    private const float PageHeight = 572;
    /// <summary>
    /// Sets the bubble's width and also its limits in KeepInfoOnPanel, so the two stay in step.
    /// </summary>
    private const float InfoWidth = 560;

    /// <summary>
    /// Held in a field because Identity places it once and Celebrate replays it.
    /// </summary>
    private readonly ParticleEmitter _sparkles = Effects.Burst(170);
    private TextField _userNameInput = null!;
    private Text _currentLevelTxt = null!;
    private Text _uidTxt = null!;
    private Node _preview = null!;
    private Image _previewAvatarImg = null!;
    private Image _previewFrameImg = null!;
    private List<UIButtonProfileTab> _tabButtons = null!;
    private Node _avatarPage = null!;
    private Grid _avatarHolder = null!;
    private Node _framePage = null!;
    private Grid _frameHolder = null!;
    private Node _saveButton = null!;
    private Node _unlockButton = null!;
    private Node _boxInfo = null!;
    private Node _infoBubble = null!;
    private Text _infoTxt = null!;
    private Text _totalLikesText = null!;
    private Text _bestLikesText = null!;
    private Text _pictureText = null!;
    private Text _pvpPlayedText = null!;
    private Text _pvpWinText = null!;
    private Text _winRateText = null!;

    protected override Node Layout() => Kit.Dialog(new Heading("My Profile", Palette.Lilac, "crown", "heart", "star"), out m_btnClosePopUp,
        Identity(),
        Statistics(),
        Tabs(),
        Pages(),
        new Node("Buttons").Sized(Kit.DialogContentWidth, 128).Add(
            Kit.Button("Save", Palette.Sky, OnButtonSave, 440, 128).As(out _saveButton),
            Kit.AdButton("Unlock", OnButtonUnlockByAds, 440, 128).As(out _unlockButton))).Shaded();

    /// <summary>
    /// Hands the value text back through the out parameter, so each figure can be filled in later
    /// while its caption stays fixed.
    /// </summary>
    private static Shape Statistic(string caption, string icon, Tone tone, out Text value) => Kit.Card(tone, 264, 104, 28).Add(
        Kit.Icon(icon, 68).At(Anchor.Left, 48),
        value = Kit.Label("", 40).Sized(160, 50).At(38, 16),
        Kit.Label(caption, 28, tone.Line).Sized(172, 36).At(40, -24));

    /// <summary>
    /// The portrait is a node of its own beside the glow and sparkles, so BouncePreview scales it
    /// without them.
    /// </summary>
    private Node Identity() => new Node("Identity").Sized(Kit.DialogContentWidth, 216).Add(
        new Node("Preview").At(Anchor.Left, 122).Add(
            Kit.Glow(340).Faded(0.8f),
            _preview = PlayerCardKit.Portrait(240, out _previewAvatarImg, out _previewFrameImg),
            Effects.Twinkle(240, 220, 1.5f),
            _sparkles),
        NameField().Docked(Anchor.TopRight, 0, -6),
        Kit.Pill(Palette.Sun, 186, 64).Docked(Anchor.BottomLeft, 268, 18).Add(
            _currentLevelTxt = Kit.Title("", 34, Palette.Sun).Stretched(16, 4, 16, 6)),
        _uidTxt = Kit.Label("", 30, Palette.SoftInk).Sized(272, 64).Docked(Anchor.BottomRight, -84, 18),
        Kit.RoundButton("copy", CopyUserID, size: 72).Docked(Anchor.BottomRight, -2, 16));

    private TextField NameField()
    {
        // Rich text is off, so markup typed into a name shows as plain characters. The right inset
        // is 96 instead of 28 to keep the name clear of the pencil.
        var name = new Text("", 48) { Color = Palette.Ink, IsRich = false }.Stretched(28, 12, 96, 12);
        var plate = Kit.Card(Palette.Pearl, 0, 0, 52).Stretched().Add(Kit.Icon("pencil", 64).At(Anchor.Right, -56));
        // Typing stops at the same length to which ValidateUserName cuts a name.
        _userNameInput = new TextField(name) { MaxLength = UserProfileService.MAX_USERNAME_LENGTH }.Named("Name").Sized(556, 104).Add(plate);
        // The plate is added after the text that the field was built with and would cover it, so
        // it is moved behind.
        plate.Node.MoveToBack();
        return _userNameInput;
    }

    private Grid Statistics() => Kit.Grid(3, 16,
        Statistic("Total Likes", "heart", Palette.Rose, out _totalLikesText),
        Statistic("Best Likes", "like", Palette.Rose, out _bestLikesText),
        Statistic("Photos", "camera", Palette.Rose, out _pictureText),
        Statistic("Battles", "bolt", Palette.Sky, out _pvpPlayedText),
        Statistic("Wins", "trophy", Palette.Sky, out _pvpWinText),
        Statistic("Win Rate", "crown", Palette.Sky, out _winRateText));

    private Shape Tabs()
    {
        // The list is kept because ShowSelection goes through it to light the open tab.
        _tabButtons = [new(EProfileTab.Avatar, "people", OnButtonAvatarTab), new(EProfileTab.Frame, "picture", OnButtonFrameTab)];
        return new Shape(Palette.Blush, Shape.Round) { OutlineColor = Palette.Pearl.Lip, OutlineWidth = 4 }.Named("Tabs").Sized(Kit.DialogContentWidth, 104)
            .Add(Kit.Row(0, [.. _tabButtons]));
    }

    /// <summary>
    /// The hint is added after both pages so that it lies over their cells. Its bubble, 88 high and
    /// centred at 112, starts at 68. The 36 square turned by 45 degrees is about 51 across and
    /// reaches down to about 47, so its corner sticks out as a tip towards the cell.
    /// </summary>
    private Node Pages() => new Node("Pages").Sized(Kit.DialogContentWidth, PageHeight).Add(
        _avatarPage = Kit.Layer("Avatars").Add(_avatarHolder = new Grid(4, 16)),
        _framePage = Kit.Layer("Frames").Add(_frameHolder = new Grid(3, 16)),
        _boxInfo = new Node("Info").Hidden().Add(
            new Shape(Palette.Ink, 6).Sized(36).At(0, 72).Rotated(45),
            new Shape(Palette.Ink, 30).Sized(InfoWidth, 88).At(0, 112).As(out _infoBubble).Add(_infoTxt = new Text("", 36).Stretched(24, 8, 24, 8))));

    /// <summary>The tip stays over its cell, and the bubble slides inwards.</summary>
    private void KeepInfoOnPanel()
    {
        // Room is how far the bubble's centre may move from the middle before an edge leaves the
        // content. With a content width of 860 it is 150: a hint at X 200 gets a bubble offset of
        // 150 - 200 = -50, and one at 100 gets 0. The content must be at least InfoWidth wide,
        // since Math.Clamp throws when its minimum exceeds its maximum.
        const float Room = (Kit.DialogContentWidth - InfoWidth) / 2;
        _infoBubble.X = Math.Clamp(_boxInfo.X, -Room, Room) - _boxInfo.X;
    }

    private void BouncePreview()
    {
        // Completing the running punch first brings the scale back to rest. Stopping it halfway
        // would make the next punch start from a distorted size, and quick presses would add up.
        _preview.KillTweens(complete: true);
        _preview.PunchScale(0.1f, 0.35f);
    }

    private void Celebrate()
    {
        BouncePreview();
        _sparkles.Play();
    }
}
