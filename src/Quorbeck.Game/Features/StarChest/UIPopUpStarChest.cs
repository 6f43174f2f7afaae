namespace Quorbeck.Game.Features;

/// <summary>The star chest's progress. Opening it walks the stars collected since the last visit into chests.</summary>
public sealed partial class UIPopUpStarChest : UIPopupTween
{
    public const string TemplatePath = "UI/UI_PopUp_StarChest";

    public SliderRewardStarChest sliderRewardStarChest => _slider;

    public void Init() => sliderRewardStarChest.Init();

    public void Test() => Init();

    public void AddStar(int star) => sliderRewardStarChest.AddStar(star);

    public void ResetData() => StarChestService.Running?.ResetData();
}
