/*
 * Shows one avatar as a tile and turns a press into either a selection or a hint. SetData must
 * come before Id, RefreshUI or a press, since they read the avatar and the popup it stores.
 */
namespace Quorbeck.Game.Features;

public sealed class UIAvatarCell : UIProfileCell
{
    private AvatarData _avatarData = null!;
    private Image _avatarImg = null!;
    private Text _levelUnlock = null!;
    private Node _levelMark = null!;
    private Node _adMark = null!;

    public int Id => _avatarData.id;

    private bool IsUnlock => UPService.IsUnlockAvatar(Id);

    public void SetData(UIPopupUserProfile popup, AvatarData avatarData)
    {
        (_popup, _avatarData) = (popup, avatarData);
        _levelUnlock.Value = $"Lv. {avatarData.levelUnlock}";
        _levelMark.Active = avatarData.isNeedLevelUnlock;
        _adMark.Active = avatarData.unlockType == EUnlockType.Ads;
    }

    public override void RefreshUI()
    {
        // Read again on each refresh, because the default avatar's picture follows the latest
        // photo.
        _avatarImg.Sprite = UPService.PictureOf(_avatarData);
        ShowState(Id == _popup.SelectingAvatarId, Id == UPService.GetCurrentAvatarId(), IsUnlock);
    }

    protected override Node Layout() => Tile(194, 180,
        PlayerCardKit.Face(152, out _avatarImg),
        AdMark().As(out _adMark),
        Kit.Pill(Palette.Lilac, 150, 50).As(out _levelMark).Add(_levelUnlock = Kit.Title("", 30, Palette.Lilac).At(0, 1)));

    protected override void OnClick()
    {
        // Clears the hint of an earlier press, which would otherwise stay beside a new selection.
        _popup.HideBoxInfo();
        // An avatar unlocked by ads can be tried on before it is owned, which lets the popup offer
        // its unlock button.
        if (IsUnlock || _avatarData.unlockType == EUnlockType.Ads)
        {
            UIPopupUserProfile.PlayPressFeedback();
            _popup.SelectAvatarWithId(Id);
        }
        else
        {
            _popup.ShowBoxInfo($"Complete level {_avatarData.levelUnlock} to unlock", Node.WorldPosition);
        }
    }
}
