/*
 * Opens the meter from the gallery of the test scene, which Configure sets as the launch scene, so
 * no home screen or tutorial comes first.
 */
namespace Quorbeck.Tools;

/// <summary>The star combo meter in the gallery, caught while a combo runs.</summary>
internal sealed class ComboMeterChapter : TourChapter
{
    protected override HarnessOptions Configure(HarnessOptions options) => options with { Scene = MySceneID.SceneTest };

    protected override void Play()
    {
        Game.Run(1.5f);
        Game.ScrollTo(Game.Find("Combo Meter"));
        Game.Tap("Combo Meter");
        Game.Run(1);
        for (var pickup = 0; pickup < 3; pickup++)
        {
            Game.Tap("Pick Up a Star");
            Game.Run(1.2f);
        }

        // The fourth star is pictured after 0.35 seconds instead of 1.2, while its effect is still
        // running.
        Game.Tap("Pick Up a Star");
        Game.Run(0.35f);
        Picture("combo-meter");
    }
}
