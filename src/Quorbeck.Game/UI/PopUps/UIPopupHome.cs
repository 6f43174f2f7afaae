namespace Quorbeck.Game.UI;

/// <summary>A page of the home pager. It refreshes whenever it becomes the page on show.</summary>
public class UIPopupHome : UIPopUp, INavPopUp
{
    /// <summary>The play button of the home page, which won boosters fly to.</summary>
    public Node? ButtonPlay { get; set; }

    public UICoinHolder? CoinHolder { get; set; }

    public virtual void StartPopUp() => UpdateView();

    public virtual void StopPopUp(float duration)
    {
    }
}
