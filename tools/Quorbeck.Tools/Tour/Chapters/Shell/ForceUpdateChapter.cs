/*
 * Pictures the update pop-up twice, first for a minimum version and then for a target version.
 */
namespace Quorbeck.Tools;

internal sealed class ForceUpdateChapter : TourChapter
{
    protected override HarnessOptions Configure(HarnessOptions options) => options with { RemoteConfig = """{"QUpdateMinVersion": "99"}""" };

    protected override void Play()
    {
        PictureOnceSettled("force-update");

        // This replaces the whole config string, so QUpdateMinVersion is no longer set after the
        // restart.
        Game.Options = Game.Options with { RemoteConfig = """{"QUpdateTargetVersion": "99"}""" };
        Game.Restart();
        PictureOnceSettled("force-update-optional");
    }

    private void PictureOnceSettled(string name)
    {
        Game.WaitFor<UIPopUpForceUpdate>();
        Game.Run(6);
        Picture(name);
    }
}
