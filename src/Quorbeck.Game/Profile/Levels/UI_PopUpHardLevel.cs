namespace Quorbeck.Game.Profile;

/// <summary>A notice that a hard level begins. It closes by itself a moment after each showing.</summary>
public sealed class UI_PopUpHardLevel : UIPopUp
{
    public const float ShowSeconds = 1.1f;

    protected override Node Layout() => Kit.PopUp(
        Kit.Column(10,
            new Heading("Hard Level!", Palette.Coral, "warning", "bolt", "bolt").Scaled(1.1f),
            Kit.Tag("Take your time and shine!", 40)).At(0, 40).With(new UITweenScale { InactiveScale = new(0.6f) })).Shaded();

    protected override void OnEnable()
    {
        base.OnEnable();

        // Every showing closes itself, or a pop-up shown again would stay for good.
        StopAllRoutines();
        StartRoutine(CloseSoon());
    }

    private IEnumerable<Wait> CloseSoon()
    {
        yield return Wait.Seconds(ShowSeconds);
        ClosePopUp(hasSound: false);
    }
}
