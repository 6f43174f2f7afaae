namespace Quorbeck.Game.DressUp;

public delegate void SelectedChangedDelegate(bool isSelected);

/// <summary>A record that tells the cell showing it when it is chosen or let go.</summary>
public abstract class Selectable
{
    private bool m_selected;

    public event SelectedChangedDelegate? SelectedChanged;

    public bool Selected
    {
        get => m_selected;
        set
        {
            if (m_selected != value)
            {
                m_selected = value;
                SelectedChanged?.Invoke(value);
            }
        }
    }
}
