/*
 * Shows one frame around the player's avatar and selects it when pressed, owned or not, leaving
 * the popup to offer Save or Unlock. SetData must come before Id, RefreshUI or a press.
 */
namespace Quorbeck.Game.Features;

public sealed class UIFrameCell : UIProfileCell
{
    private FrameData _frameData = null!;
    private Image _avatarImg = null!;
    private Image _frameImg = null!;

    public int Id => _frameData.id;

    public void SetData(UIPopupUserProfile popup, FrameData frameData)
    {
        (_popup, _frameData) = (popup, frameData);
        _frameImg.Sprite = frameData.frame;
    }

    public override void RefreshUI()
    {
        // Uses the saved avatar, not the one being tried on.
        _avatarImg.Sprite = UPService.PictureOf(UPService.GetCurrentAvatarData());
        ShowState(Id == _popup.SelectingFrameId, Id == UPService.GetCurrentFrameId(), UPService.IsUnlockFrame(Id));
    }

    protected override Node Layout() => Tile(264, 278, PlayerCardKit.Portrait(216, out _avatarImg, out _frameImg).At(0, 6), AdMark());

    protected override void OnClick()
    {
        UIPopupUserProfile.PlayPressFeedback();
        _popup.SelectFrameWithId(Id);
    }
}
