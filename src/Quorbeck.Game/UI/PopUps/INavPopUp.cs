namespace Quorbeck.Game.UI;

/// <summary>A page of the home pager, told when it becomes the page on show and when it stops being that.</summary>
public interface INavPopUp
{
    void StartPopUp();

    void StopPopUp(float duration);
}
