/*
 * A press on a cell changes only SelectingAvatarId or SelectingFrameId; the profile itself changes
 * in OnButtonSave and UnlockItemSelecting. ShowSelection draws the preview, pages, buttons, tabs
 * and cells from those two ids and _currentTab. CreateAllCells needs the grids from the layout and
 * a running service.
 */
namespace Quorbeck.Game.Features;

// Choosing, unlocking and saving an avatar or a frame.
public sealed partial class UIPopupUserProfile
{
    private const float InfoSeconds = 2;
    private const float InfoShrinkSeconds = 0.2f;

    private readonly List<UIAvatarCell> _avatarCells = [];
    private readonly List<UIFrameCell> _frameCells = [];
    private EProfileTab _currentTab = EProfileTab.Avatar;

    /// <summary>The avatar being tried on, which may be neither saved nor owned.</summary>
    public int SelectingAvatarId { get; private set; }

    /// <summary>The frame being tried on, which may be neither saved nor owned.</summary>
    public int SelectingFrameId { get; private set; }

    private bool IsAvatarTab => _currentTab == EProfileTab.Avatar;

    /// <summary>
    /// Judges only the open tab's choice, and so decides whether Save or Unlock is shown.
    /// </summary>
    private bool OwnsSelection => IsAvatarTab ? UPService.IsUnlockAvatar(SelectingAvatarId) : UPService.IsUnlockFrame(SelectingFrameId);

    public void SelectAvatarWithId(int id)
    {
        SelectingAvatarId = id;
        RefreshUI();
        BouncePreview();
    }

    public void SelectFrameWithId(int id)
    {
        SelectingFrameId = id;
        RefreshUI();
        BouncePreview();
    }

    /// <summary>Shows a hint that points at a world position, for a moment.</summary>
    public void ShowBoxInfo(string info, Vector2 position)
    {
        // Stops the pending shrink of an earlier hint, whose OnComplete would hide the new one too
        // soon.
        _boxInfo.KillTweens();
        _infoTxt.Value = info;
        (_boxInfo.Active, _boxInfo.Scale, _boxInfo.WorldPosition) = (true, Vector2.One, position);
        // Must follow the assignment above, because it works from the hint's new X.
        KeepInfoOnPanel();
        // The hint stays for 2 seconds, shrinks for 0.2 and is then switched off.
        _boxInfo.ScaleTo(0, InfoShrinkSeconds).Delayed(InfoSeconds).OnComplete(() => _boxInfo.Active = false);
    }

    public void HideBoxInfo()
    {
        _boxInfo.KillTweens();
        _boxInfo.Active = false;
    }

    private void CreateAllCells()
    {
        foreach (var avatar in UPService.ConfigData.avatars)
        {
            _avatarCells.Add(new UIAvatarCell().Named($"Avatar {avatar.id}"));
            _avatarHolder.Add(_avatarCells[^1]);
            // SetData writes to the labels and marks that Layout creates, so it comes after the
            // cell has joined its grid.
            _avatarCells[^1].SetData(this, avatar);
        }

        foreach (var frame in UPService.ConfigData.frames)
        {
            _frameCells.Add(new UIFrameCell().Named($"Frame {frame.id}"));
            _frameHolder.Add(_frameCells[^1]);
            _frameCells[^1].SetData(this, frame);
        }
    }

    private void SelectSavedLook() => (SelectingAvatarId, SelectingFrameId) = (UPService.GetCurrentAvatarId(), UPService.GetCurrentFrameId());

    private void ShowSelection()
    {
        _previewAvatarImg.Sprite = UPService.PictureOf(UPService.GetAvatarDataById(SelectingAvatarId));
        // An unknown frame id leaves the preview without a frame, whereas an unknown avatar id
        // falls back to the first avatar.
        _previewFrameImg.Sprite = UPService.GetFrameDataById(SelectingFrameId)?.frame;
        (_avatarPage.Active, _framePage.Active) = (IsAvatarTab, !IsAvatarTab);
        (_saveButton.Active, _unlockButton.Active) = (OwnsSelection, !OwnsSelection);
        _tabButtons.ForEach(tab => tab.SetActive(tab.TabType == _currentTab));
        _avatarCells.ForEach(cell => cell.RefreshUI());
        _frameCells.ForEach(cell => cell.RefreshUI());
    }

    private void OnButtonAvatarTab() => OpenTab(EProfileTab.Avatar);

    private void OnButtonFrameTab() => OpenTab(EProfileTab.Frame);

    private void OpenTab(EProfileTab tab)
    {
        PlayPressFeedback();
        HideBoxInfo();
        _currentTab = tab;
        // Each tab starts from the saved look, so something tried on in the other tab and not
        // saved is dropped.
        SelectSavedLook();
        RefreshUI();
    }

    /// <summary>Its button is only there while the selection is owned.</summary>
    private void OnButtonSave()
    {
        PlayPressFeedback();
        if (IsAvatarTab)
        {
            UPService.SetAvatarWithId(SelectingAvatarId);
        }
        else
        {
            UPService.SetFrameWithId(SelectingFrameId);
        }

        // The current ids have just changed, so the cells must be redrawn to show which one is now
        // in use.
        RefreshUI();
        Celebrate();
    }

    private void OnButtonUnlockByAds()
    {
        PlayPressFeedback();
        // Nothing is unlocked here; the unlock is handed over as a callback.
        AdsManager.Instance.ViewRewardedVideo(UnlockItemSelecting, null, AdsManager.USER_PROFILE);
    }

    private void UnlockItemSelecting()
    {
        // A frame is unlocked whatever its unlockType, an avatar only if its type is Ads. Both use
        // the tab and selection as they stand when this runs.
        if (!IsAvatarTab)
        {
            UPService.UnlockFrame(SelectingFrameId);
        }
        else if (UPService.GetAvatarDataById(SelectingAvatarId).unlockType == EUnlockType.Ads)
        {
            UPService.UnlockAvatar(SelectingAvatarId);
        }

        // The popup may be gone by the time the callback runs. The unlock is still stored, and
        // only the drawing is skipped.
        if (IsAlive)
        {
            RefreshUI();
            Celebrate();
        }
    }
}
