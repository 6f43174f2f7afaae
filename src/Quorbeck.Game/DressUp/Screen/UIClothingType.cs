/*
 * Draws one category's tab and reports taps on it. SetData binds the reused cell to a tab's data,
 * and from then on the data's SelectedChanged event, not the tap itself, switches the raised look.
 */
namespace Quorbeck.Game.DressUp;

public delegate void ClothingTypeSelectedDelegate(UIClothingType cellView);

/// <summary>One category's tab.</summary>
public sealed partial class UIClothingType : ListCell
{
    private ClothingTypeData? m_data;
    private ClothingTypeSelectedDelegate? m_selected;

    public EClothingCategory? Category => m_data?.Category;

    public void SetData(ClothingTypeConfig config, ClothingTypeData data, ClothingTypeSelectedDelegate selected)
    {
        // Lets go of the former data first, so that a reused cell follows one tab only.
        m_data?.SelectedChanged -= SelectedChanged;
        (m_data, m_selected) = (data, selected);
        data.SelectedChanged += SelectedChanged;
        SelectedChanged(data.Selected);
        m_imgIcon.Sprite = config.Icon;
        m_imgIcon.SetNativeSize();
    }

    private void SelectedChanged(bool isSelected)
    {
        m_transSelected.Active = m_vfxSelected.Node.Active = isSelected;
        PoseIcon(isSelected);
    }

    private void OnClick()
    {
        SoundManager.Instance.PlaySoundClickItem();
        TutorialController.ReportWardrobeTap();
        m_selected?.Invoke(this);
        // Comes last because the callback can lead to PoseIcon, which kills the icon's tweens and
        // would end the punch.
        m_imgIcon.PunchScale(0.2f, 0.3f);
    }
}
